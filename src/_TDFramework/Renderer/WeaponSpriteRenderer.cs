namespace TD;

/// <summary>A weapon view that is one sprite: it aims, and has no animations.</summary>
public class WeaponSpriteRenderer : WeaponRenderer
{
    [Field] protected SpriteRenderer? _spriteRenderer;

    public override void Idle()
    {
    }

    public override void Attack(string atkName)
    {
    }
}
