namespace Vo;

/// <summary>A mountain at the side of the map.</summary>
public sealed class BgMountain : MapDecoration
{
    [Field] private SpriteRenderer _renderer = null!;

    public void Setup(BgMountainId id, Vector2 position) => Show(_renderer, VoResourceManager.Required.GetBgMountain(id), position);
}
