namespace Zorvan;

/// <summary>The bar that rises until a spawner's next troop.</summary>
public sealed class BlockSpawnerSlider : Component
{
    [Field] private SpriteRenderer _sprSlider = null!;
    [Field] private float _maxValue = 1.73f;

    public void Setup(float value) => _sprSlider.Size = _sprSlider.Size with { Y = _maxValue * value };
}
