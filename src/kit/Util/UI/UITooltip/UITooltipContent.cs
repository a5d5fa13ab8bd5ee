namespace Tamber.UI;

/// <summary>The base of what a tooltip shows in its box.</summary>
public abstract class UITooltipContent : Component
{
    [Field] private RectTransform _rTrans = null!;

    public RectTransform RTrans => _rTrans;

    public abstract void Show(object? param);
}
