namespace TD;

/// <summary>A game mode's registry of combat templates. Each lookup gives null for an id that it does not know.</summary>
public abstract class TDResourceManager : Component
{
    [Field] private DamageNumber? _damageNumber;

    public virtual DamageNumber? GetDamageNumber() => _damageNumber;

    public abstract Unit? GetUnit(string id);

    public abstract UnitEffectObject? GetUnitEffectObject(string id);

    public abstract VisualEffectObject? GetVisualEffectObject(string id);

    public abstract Projectile? GetProjectile(string id);

    public abstract Explosion? GetExplosion(string id);

    public abstract Weapon? GetWeapon(string id);

    public abstract UIEffectObject? GetUIEffectObject(string id);
}
