namespace TD;

/// <summary>How a unit or a weapon shows that it was hit. Its owner steps it, so it freezes while the battle is paused.</summary>
public abstract class EffectOnHit : Component
{
    public abstract void PlayEffect(Weapon? weaponBy, Projectile? projectileBy, Explosion? explosionBy);

    public abstract void UpdateDt(float dt);

    public abstract void Reset();
}
