namespace TD;

/// <summary>A unit's means of attack. It cools down, starts an attack when its radar has a target, and strikes or shoots.</summary>
public class Weapon : Component
{
    [Field] protected WeaponRenderer? _renderer;
    [Field] protected WeaponSound? _sound;
    [Field] protected EffectOnHit? _effectOnHit;

    /// <summary>The weapon goes on attacking while its unit is knocked back or stunned.</summary>
    [Field] protected bool _skipUnitControlled = true;

    /// <summary>Seconds into the cooldown or the attack. Each takes over what the other overshot, whatever the frame rate.</summary>
    protected float _timer;

    [Field] private string? _id;
    private int _reloadCount;
    private float _reloadTimer;

    /// <summary>The pool id. It is the object's name, unless set.</summary>
    public string Id
    {
        get => _id ?? SceneObject.Name;
        set => _id = value;
    }

    /// <summary>The owner, whose stats the weapon's hits use. A unit sets it for the weapons that it lists.</summary>
    [Field] public Unit Unit { get; set; } = null!;

    public WeaponRenderer? Renderer => _renderer;

    [Field] public Radar Radar { get; internal set; } = null!;

    [Field] public WeaponShootPoint? ShootPoint { get; private set; }

    [Field] public WeaponData Data { get; private set; } = new();

    [Field] public FindTargetStrategy FindTargetStrategy { get; private set; }

    [Field] public WeaponBonus Bonus { get; private set; } = new();

    [Field] public bool Pause { get; set; }

    /// <summary>An attack has started and waits for its damage or shot moment.</summary>
    public bool IsAttacking { get; protected set; }

    /// <summary>The weapon has stopped because its unit is held.</summary>
    public bool IsControlled { get; private set; }

    public virtual void Play()
    {
        ApplyAttackRange();
        Pause = false;
    }

    public virtual void ApplyAttackRange() => Radar.SetRange(GetAttackRange());

    public float GetAttackRange() => Utils.Boosted(Data.AttackRange, Bonus.AttackRangeAddPercent, Bonus.AttackRangeAddValue);

    public float GetAttackSpeed() => Utils.Boosted(Data.AttackSpeed, Bonus.AttackSpeedAddPercent, Bonus.AttackSpeedAddValue);

    /// <summary>Endless for a weapon slowed to nothing or less.</summary>
    public float GetMaxCoolDown() => GetAttackSpeed() is var speed and > 0f ? 1f / speed : float.PositiveInfinity;

    public float GetCoolDown() => GetMaxCoolDown() - _timer;

    public float GetLifeStealPercent() => Data.LifeSteal.Percent * (1f + Bonus.LifeStealAddPercent);

    public TDEffect? GetLifeStealEffect() => Data.LifeSteal.Effect;

    /// <summary>Where a shot at the target starts: at the shoot point or, without one, at the weapon.</summary>
    public Vector2 GetShootPosition(Unit? target) => ShootPoint?.GetPoint(target) ?? Transform.Position.XY;

    public bool CanAttack() => Radar.LstTarget.Count > 0;

    /// <summary>Starts the cooldown over. A reload goes on.</summary>
    public void Reset()
    {
        EndAttack();
        _effectOnHit?.Reset();
    }

    public void ApplyControlled(bool held)
    {
        if (!_skipUnitControlled && held != IsControlled)
        {
            IsControlled = held;
            Reset();
        }
    }

    public void OnUnitTakeDamage(Weapon? weapon, Projectile? projectile, Explosion? explosion) =>
        _effectOnHit?.PlayEffect(weapon, projectile, explosion);

    public virtual void UpdateDt(float dt)
    {
        if (Pause || IsControlled)
        {
            return;
        }

        if (Data.WeaponType == WeaponType.Ranged)
        {
            UpdateRanged(dt);
        }
        else
        {
            UpdateMelee(dt);
        }

        _renderer?.UpdateDt(dt);
        _effectOnHit?.UpdateDt(dt);
    }

    public virtual void UpdateMelee(float dt)
    {
        if (!IsAttacking)
        {
            if (Timers.Recurs(ref _timer, dt, GetMaxCoolDown()))
            {
                TryStartAttack(needsTarget: true);
            }
        }
        else if (ReachesMoment(dt, Data.MeleeData.DealDamageMoment))
        {
            IsAttacking = false;
            Strike();
        }
    }

    public virtual void UpdateRanged(float dt)
    {
        ShootPoint?.UpdateDt(dt);
        if (_reloadTimer > 0f)
        {
            _renderer?.Reload();
            if (Timers.RunsOut(ref _reloadTimer, dt))
            {
                _timer = -_reloadTimer;
            }
        }
        else if (IsAttacking)
        {
            if (ReachesMoment(dt, Data.RangedData.ShootMoment))
            {
                RangedShoot();
                IsAttacking = false;
            }
        }
        else if (Timers.Recurs(ref _timer, dt, GetMaxCoolDown()))
        {
            TryStartAttack(Data.RangedData.NeedTarget);
        }
        else
        {
            _renderer?.Idle();
        }
    }

    public virtual void RangedShoot()
    {
        if (Data.RangedData.NeedTarget && !CanAttack())
        {
            return;
        }

        _sound?.PlayShoot();
        switch (Data.RangedData.ProjectileShootMultipleType)
        {
            case ProjectileShootMultipleType.Cone:
                WeaponMultiShootUtil.ShootCone(this);
                break;
            case ProjectileShootMultipleType.MultiTarget:
                WeaponMultiShootUtil.ShootMultiTarget(this, FindTargetStrategy);
                break;
            case ProjectileShootMultipleType.Rain:
                WeaponMultiShootUtil.ShootRain(this);
                break;
        }
    }

    /// <summary>Launches one projectile, which counts toward the next reload.</summary>
    public void RangedShootOne(ProjectileFlyParam param)
    {
        var ranged = Data.RangedData;
        param.LockDirection = ranged.ProjectileData.LockDirection;
        TDObjectManager.Required.CreateProjectile(ranged.ProjectileData.Id)?.Setup(this, ranged.ProjectileData, param);
        if (ranged.MaxReloadCount > 0 && ++_reloadCount >= ranged.MaxReloadCount)
        {
            _reloadCount = 0;
            _reloadTimer = ranged.ReloadTime;
            EndAttack();
        }
    }

    public virtual void PlayAttackAnim()
    {
        if (Data.IsPlayUnitAnim)
        {
            Unit.Renderer?.Attack(Data.UnitAnim);
        }

        if (Data.IsPlayWeaponAnim)
        {
            _renderer?.Attack(Data.WeaponAnim);
        }
    }

    /// <summary>The weapon, or its unit, is going back to its pool: its next life must not begin in mid-swing.</summary>
    internal void OnParked()
    {
        Reset();
        IsControlled = false;
        _reloadCount = 0;
        _reloadTimer = 0f;
        _renderer?.OnParked();
    }

    private void TryStartAttack(bool needsTarget)
    {
        Radar.Scan();
        if (!needsTarget || CanAttack())
        {
            IsAttacking = true;
            PlayAttackAnim();
        }
    }

    /// <summary>An early moment is met a step after its attack began, so here the overshoot may be more than one step.</summary>
    private bool ReachesMoment(float dt, float moment)
    {
        _timer += dt;
        if (_timer < moment)
        {
            return false;
        }

        _timer -= moment;
        return true;
    }

    private void EndAttack()
    {
        IsAttacking = false;
        _timer = 0f;
    }

    private void Strike()
    {
        if (!CanAttack())
        {
            return;
        }

        foreach (var target in Radar.Snapshot(Data.MeleeData.Penetration))
        {
            target.TakeDamage(this, Data.MeleeData.DamageData);
        }

        _sound?.PlayShoot();
    }
}
