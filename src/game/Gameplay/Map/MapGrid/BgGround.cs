namespace Vo;

/// <summary>A tile of markings on the sand.</summary>
public sealed class BgGround : MapDecoration
{
    [Field] private SpriteRenderer _spriteRenderer = null!;

    public void Setup(BgGroundId id, Vector2 position)
    {
        Show(_spriteRenderer, VoResourceManager.Required.GetBgGround(id), position);
        FlipAtRandom();
    }
}
