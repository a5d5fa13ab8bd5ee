/*
 * Takes one launch at a time through setup, flight and finish. Setup stores the launch and starts
 * the fly model; UpdateDt then checks the lifetime, deals stay damage and moves the model, until
 * the lifetime, the model or the last permitted hit calls Explode. Explode clears IsRunning, deals
 * the finishing hits, creates any explosion and hands the object back to the manager, at once or
 * after a delay. The object is launched again later, so Setup must reset whatever a flight
 * changes.
 */
namespace TD;

/// <summary>Carries a weapon's hit: it flies by its fly model, hits by its strategy, and may leave an explosion.</summary>
public class Projectile : TDObject
{
    protected float _timer;

    private readonly Action<Unit> _onTargetEnter;

    [Field] private ProjectileTargetStrategy _targetStrategy = ProjectileTargetStrategy.FinishOnlyTarget;
    [Field] private TrailRenderer? _trail;

    /// <summary>How long the projectile stays in sight after it has finished.</summary>
    [Field] private float _destroyDelay;

    private float _stayTimer;
    private float _destroyTimer;
    private int _collisionCount;
    private int _targetLife;

    public Projectile() => _onTargetEnter = OnTargetEnter;

    [Field] public Radar? Radar { get; private set; }

    [Field] public ProjectileSound? Sound { get; private set; }

    // These four are those of the last launch.
    public Weapon Weapon { get; private set; } = null!;
    public ProjectileData Data { get; private set; } = null!;
    public ProjectileFlyParam Param { get; private set; } = null!;
    public ProjectileFly Fly { get; private set; } = null!;

    /// <summary>The unit that the projectile was launched at, until it dies or goes back to its pool.</summary>
    public Unit? LivingTarget => Param.Target is { IsInPlay: true } target && target.Life == _targetLife ? target : null;

    /// <summary>
    /// Data is null until the first Setup, and the object's name stands in for the id.
    /// </summary>
    public override string GetPoolId() => Data?.Id ?? SceneObject.Name;

    public virtual void Setup(Weapon weapon, ProjectileData data, ProjectileFlyParam param)
    {
        _timer = 0f;
        _stayTimer = 0f;
        _destroyTimer = 0f;
        _collisionCount = 0;
        // Remembers which life of the unit was aimed at, since LivingTarget must reject the same
        // object in a later one.
        _targetLife = param.Target?.Life ?? 0;
        Weapon = weapon;
        Data = data;
        Param = param;

        Transform.LocalScale = new Vector3(data.Size);
        Transform.Position = param.StartPos.WithZ();
        // Cleared after the move, so that no trail is drawn from the last flight's end to the new
        // start.
        _trail?.Clear();
        _trail?.Emitting = true;

        if (Fly?.FlyType != data.FlyType)
        {
            Fly = ProjectileFly.Create(data.FlyType, this);
        }

        Radar?.Setup(weapon.Radar.LstTargetTeam, weapon.Radar.LstTargetGroup);
        if (_targetStrategy == ProjectileTargetStrategy.ColliderEnter)
        {
            Radar?.OnTargetEnter = _onTargetEnter;
        }

        // Comes after the position, Data and Param are set, because ArcFly and StraightFly read
        // from them here.
        Fly.Start();
        IsRunning = true;
        Sound?.PlayStart();
        if (data.AimEffectId.Length > 0)
        {
            TDObjectManager.Required.PlayVisualEffect(data.AimEffectId, param.TargetPos);
        }
    }

    public override void UpdateDt(float dt)
    {
        // Comes before the IsRunning check, because this delay only counts down after Explode has
        // cleared that flag.
        if (Timers.RunsOut(ref _destroyTimer, dt))
        {
            TDObjectManager.Required.ReturnProjectile(this);
        }

        if (!IsRunning)
        {
            return;
        }

        _timer += dt;
        if (_targetStrategy == ProjectileTargetStrategy.FinishOnlyTarget)
        {
            Param.Target = LivingTarget;
        }

        if (Timers.IsOver(_timer, Data.LifeTime))
        {
            // Lets an arc move to its target point first, so that the finishing hits and the
            // explosion happen there.
            Fly.Expire();
            Explode();
            return;
        }

        DealStayDamage(dt);
        // Checked again in case the stay damage has finished the flight.
        if (IsRunning)
        {
            Fly.UpdateDt(dt);
            Sound?.UpdateDt(dt);
        }
    }

    public virtual void DealStayDamage(float dt)
    {
        if (Data.StayInterval <= 0f || !Timers.Recurs(ref _stayTimer, dt, Data.StayInterval))
        {
            return;
        }

        if (Radar is null)
        {
            LivingTarget?.TakeDamage(this, Data.StayDamage);
            return;
        }

        foreach (var unit in Radar.Snapshot())
        {
            unit.TakeDamage(this, Data.StayDamage);
        }
    }

    public virtual void OnTargetEnter(Unit unit)
    {
        if (IsRunning)
        {
            HitTarget(unit);
        }
    }

    /// <summary>False when the projectile has no hits left.</summary>
    public virtual bool HitTarget(Unit unit)
    {
        Sound?.PlayHit();
        if (Data.Penetration > 0 && _collisionCount >= Data.Penetration)
        {
            return false;
        }

        if (Data.DealCollisionDamage)
        {
            unit.TakeDamage(this, Data.CollisionDamage);
            // With a Penetration of 2, the second hit raises the count to 2 and finishes the
            // flight; a later call returns false above. Without collision damage nothing is
            // counted.
            if (Data.Penetration > 0 && ++_collisionCount >= Data.Penetration)
            {
                Explode();
            }
        }

        return true;
    }

    /// <summary>Finishes the flight, unless it is over already.</summary>
    public void Explode()
    {
        if (!IsRunning)
        {
            return;
        }

        _timer = 0f;
        // Cleared before the finishing hits, because HitTarget may call Explode again, which must
        // then return at once.
        IsRunning = false;
        HitOnFinishing();
        Sound?.PlayEnd();

        var manager = TDObjectManager.Required;
        _destroyTimer = _destroyDelay;
        if (_destroyDelay <= 0f)
        {
            manager.ReturnProjectile(this);
        }

        if (Data.CreateExplosion)
        {
            manager.CreateExplosion(Data.Explosion.Id)?.Setup(this, Transform.Position.XY, Param.Direction);
        }
    }

    private void HitOnFinishing()
    {
        if (_targetStrategy == ProjectileTargetStrategy.FinishOnlyTarget && Data.DealCollisionDamage)
        {
            LivingTarget?.TakeDamage(this, Data.CollisionDamage);
        }
        else if (_targetStrategy == ProjectileTargetStrategy.FinishAllTarget && Radar is not null)
        {
            Radar.Scan();
            foreach (var unit in Radar.Snapshot())
            {
                if (!HitTarget(unit))
                {
                    break;
                }
            }
        }
    }
}
