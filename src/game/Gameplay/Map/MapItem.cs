namespace Vo;

/// <summary>A thing lying on the map that notices who comes near. No item reacts yet.</summary>
public sealed class MapItem : Component
{
    [Field] private SpriteRenderer? _spr;
    [Field] private Radar? _radar;
    [Field] private bool _isPicked;

    public SpriteRenderer? Sprite => _spr;

    public bool IsPicked => _isPicked;

    protected override void OnCreate() => _radar?.OnTargetEnter += OnTargetEnter;

    private static void OnTargetEnter(Unit unit)
    {
    }
}
