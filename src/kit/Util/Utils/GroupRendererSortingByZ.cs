namespace Tamber.Utils;

/// <summary>Gives a list of renderers one sorting layer and consecutive orders.</summary>
public sealed class GroupRendererSortingByZ : Component
{
    [Field] private List<Renderer> _lstRenderers = [];
    [Field] private string _sortingLayerName = nameof(SortingLayer.Default);
    [Field] private int _sortingOrder;

    /// <summary>The name of a <see cref="SortingLayer"/>.</summary>
    public string SortingLayerName
    {
        get => _sortingLayerName;
        set
        {
            var layer = Enum.Parse<SortingLayer>(value);
            _sortingLayerName = value;
            foreach (var renderer in _lstRenderers)
            {
                renderer.SortingLayer = layer;
            }
        }
    }

    /// <summary>Set to the first renderer's order; afterwards it reads as the first order that the group leaves free.</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            _sortingOrder = value;
            foreach (var renderer in _lstRenderers)
            {
                renderer.SortingOrder = _sortingOrder++;
            }
        }
    }
}
