namespace Vo;

/// <summary>A piece of scenery: one sprite of the map atlas that stays where it is put.</summary>
public abstract class MapDecoration : Component
{
    protected void Show(SpriteRenderer renderer, Sprite? sprite, Vector2 position)
    {
        renderer.Sprite = sprite;
        Transform.Position = position.WithZ();
    }

    protected void FlipAtRandom() => Transform.LocalScale = new Vector3(Chance.Between(0, 2) == 0 ? 1f : -1f, 1f, 1f);
}
