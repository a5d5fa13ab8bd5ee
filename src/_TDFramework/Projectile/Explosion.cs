namespace TD;

/// <summary>Damages the units in its radar once at a set moment, and then at intervals until its lifetime ends.</summary>
public class Explosion : TDObject
{
    /// <summary>The template's own data, for when no projectile brings any.</summary>
    [Field] private ExplosionData _data = new();

    [Field] private Radar? _radar;
    [Field] private ExplosionSound? _sound;
    [Field] private bool _lockRotation = true;

    private ExplosionData? _givenData;
    private (List<string> Teams, List<string> Groups)? _ownFilters;
    private float _timer;
    private float _stayTimer;
    private bool _hasDealtDamage;

    /// <summary>The data that the explosion was last set up with.</summary>
    public ExplosionData Data => _givenData ?? _data;

    public Projectile? Projectile { get; private set; }

    public Weapon Weapon { get; private set; } = null!;

    public Radar? Radar => _radar;

    public override string GetPoolId() => Data.Id.Length > 0 ? Data.Id : SceneObject.Name;

    /// <summary>The explosion of a finishing projectile, with that projectile's data and filters.</summary>
    public void Setup(Projectile projectile, Vector2 position, Vector2 direction)
    {
        Setup(projectile.Data.Explosion, position, direction);
        Projectile = projectile;
        Weapon = projectile.Weapon;
        if (projectile.Radar is { } aim)
        {
            _radar?.Setup(aim.LstTargetTeam, aim.LstTargetGroup);
        }
    }

    /// <summary>An explosion that a weapon sets off itself, with the template's own data and filters.</summary>
    public void Setup(Weapon weapon, Vector2 position, Vector2 direction)
    {
        Setup(_data, position, direction);
        Projectile = null;
        Weapon = weapon;
    }

    public virtual void Setup(ExplosionData data, Vector2 position, Vector2 direction)
    {
        _hasDealtDamage = false;
        _timer = 0f;
        _stayTimer = 0f;
        _givenData = data;
        Transform.LocalScale = new Vector3(data.Range);
        if (_radar is not null)
        {
            // The last use may have been another team's.
            var (teams, groups) = _ownFilters ??= (_radar.LstTargetTeam, _radar.LstTargetGroup);
            _radar.Setup(teams, groups);
            _radar.SetRange(data.Range);
        }

        Transform.Position = position.WithZ();
        if (!_lockRotation)
        {
            Transform.Rotation = Utils.RotateToDirection(direction, 1f);
        }

        IsRunning = true;
        _sound?.PlayStart();
    }

    public override void UpdateDt(float dt)
    {
        if (!IsRunning)
        {
            return;
        }

        _timer += dt;
        if (!_hasDealtDamage && Timers.IsOver(_timer, Data.StartDealDamageMoment))
        {
            _hasDealtDamage = true;
            if (Data.DealCollisionDamage)
            {
                Hit(Data.CollisionDamage, Data.Penetration);
            }
        }

        if (Timers.IsOver(_timer, Data.LifeTime))
        {
            IsRunning = false;
            TDObjectManager.Required.ReturnExplosion(this);
        }
        else if (Data.StayInterval > 0f && Timers.Recurs(ref _stayTimer, dt, Data.StayInterval))
        {
            Hit(Data.StayDamage, limit: 0);
        }
    }

    private void Hit(DealDamageData damage, int limit)
    {
        if (_radar is null)
        {
            return;
        }

        _radar.Scan();
        foreach (var unit in _radar.Snapshot(limit))
        {
            unit.TakeDamage(this, damage);
        }
    }
}
