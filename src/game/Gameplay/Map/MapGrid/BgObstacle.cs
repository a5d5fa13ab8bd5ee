namespace Vo;

/// <summary>A cactus, boulder or the like. It is in nobody's way.</summary>
public sealed class BgObstacle : MapDecoration
{
    [Field] private SpriteRenderer _renderer = null!;

    public void Setup(BgObstacleId id, Vector2 position)
    {
        Show(_renderer, VoResourceManager.Required.GetBgObstacle(id), position);
        FlipAtRandom();
    }
}
