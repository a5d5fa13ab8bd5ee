namespace Vo;

/// <summary>The weapon of a train car: it has a number of barrels in use, and perks upgrade it.</summary>
public class WeaponCar : Weapon
{
    protected int _curBarrelLevel = 1;

    /// <summary>How many barrels the weapon is built with, and so the highest level that it can show and fire.</summary>
    public virtual int BarrelCapacity => int.MaxValue;

    protected int BarrelsInUse => Math.Min(_curBarrelLevel, BarrelCapacity);

    public virtual void Setup(float attackSpeed, float atttackRange)
    {
        Data.AttackSpeed = attackSpeed;
        Data.AttackRange = atttackRange;
    }

    /// <summary>Applies one stack of a perk, for the rest of the run.</summary>
    public virtual void AddRogueliteItem(ConfigRogueliteItemStackRecord record)
    {
        var projectile = Data.RangedData.ProjectileData;
        if (record.AddAttackSpeedPercent > 0f)
        {
            Bonus.AttackSpeedAddPercent += record.AddAttackSpeedPercent;
        }

        if (record.AddBarrelCount > 0)
        {
            SetBarrelLevel(_curBarrelLevel + record.AddBarrelCount);
        }

        if (record.ExplosionOnHit != 0f)
        {
            projectile.CreateExplosion = true;
            projectile.Explosion.CollisionDamage.Impact.AttackAddPercent = record.ExplosionOnHit;
        }

        if (record.AddExplosionRange > 0f)
        {
            projectile.Explosion.Range += record.AddExplosionRange;
        }

        if (record.AddBurnDur > 0f)
        {
            projectile.CollisionDamage.DOT.Duration += record.AddBurnDur;
        }

        if (record.AddPenetration > 0)
        {
            projectile.Penetration += record.AddPenetration;
        }
    }

    public void SetBarrelLevel(int level)
    {
        _curBarrelLevel = level;
        UpdateRenderer();
    }

    public override void Play()
    {
        base.Play();
        UpdateRenderer();
    }

    /// <summary>Shows the barrels that the level calls for.</summary>
    public virtual void UpdateRenderer()
    {
    }

    public virtual void Evolve()
    {
    }

    /// <summary>Gives each renderer the sprite of one form of the weapon.</summary>
    protected static void Dress(List<SpriteRenderer> renderers, List<Sprite> sprites, WeaponForm form)
    {
        foreach (var renderer in renderers)
        {
            renderer.Sprite = sprites[(int)form];
        }
    }
}
