namespace TD;

/// <summary>Says where a weapon's projectiles start.</summary>
public abstract class WeaponShootPoint : Component
{
    [Field] public Weapon? Weapon { get; private set; }

    public abstract Vector2 GetPoint(Unit? target);

    public abstract void UpdateDt(float dt);
}
