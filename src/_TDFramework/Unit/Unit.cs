namespace TD;

/// <summary>Anything that fights or can be hit. Its step drives its statuses, weapons, controller and view, in that order.</summary>
public partial class Unit : TDObject
{
    [Field] protected Vector2 _positionOffset;
    [Field] protected UnitRenderer? _renderer;
    [Field] protected UnitController? _controller;
    [Field] protected UnitSound? _sound;
    [Field] protected HealthBar? _healthBar;
    [Field] protected EffectOnHit? _effectOnHit;
    [Field] protected bool _alwaysShowHealthBar;

    [Field] private string? _id;
    [Field] private float _height = 1f;
    [Field] private bool _playOnStart;

    private HealthOT? _healthOT;
    private bool _hasDied;
    private bool _isDeleted;

    /// <summary>Also the pool id. It is the object's name, unless set.</summary>
    public string ID => _id ?? SceneObject.Name;

    [Field] public string TeamId { get; private set; } = "";

    [Field] public string UnitGroup { get; private set; } = "";

    /// <summary>The scale of the effects that sit on the unit.</summary>
    [Field] public float EffectScale { get; private set; } = 1f;

    /// <summary>How far above the unit its damage numbers start.</summary>
    public float Height => _height;

    public UnitRenderer? Renderer => _renderer;

    public UnitController? Controller => _controller;

    public UnitSound? Sound => _sound;

    public HealthBar? HealthBar => _healthBar;

    public EffectOnHit? EffectOnHit => _effectOnHit;

    [Field] public List<Weapon> Weapons { get; private set; } = [];

    [Field] public UnitAppear? UnitAppear { get; set; }

    [Field] public UnitDie? UnitDie { get; set; }

    /// <summary>True during a step in which a knockback or a stun holds the unit.</summary>
    public bool IsControlled { get; set; }

    /// <summary>The unit takes no damage and radars pass it over.</summary>
    [Field] public bool Invisible { get; set; }

    /// <summary>Hits have no effect at all on the unit.</summary>
    [Field] public bool Invulnerable { get; set; }

    /// <summary>Alive and not in its pool. A unit that was deleted without dying still has its health.</summary>
    public bool IsInPlay => !_isDeleted && IsAlive();

    /// <summary>Changes with every reset, so that whoever remembers a unit can tell when its pool has handed it out again.</summary>
    public int Life { get; private set; }

    // The handlers last through pool reuse.
    public Action? OnDie { get; set; }
    public Action? OnDelete { get; set; }
    public Action<Damage, Weapon?, Projectile?, Explosion?>? OnTakeDamage { get; set; }
    public Action<float>? OnUpdateDt { get; set; }
    public Action? OnBeginKnockback { get; set; }
    public Action? OnEndKnockback { get; set; }

    internal int TimesIndexed { get; set; }

    /// <summary>False once something in the middle of the unit's own step has killed or deleted it.</summary>
    private bool CanGoOn => !_hasDied && !_isDeleted;

    public override string GetPoolId() => ID;

    /// <summary>Gives the unit full health and no statuses. Its flags, its weapons and its place in the indexes stay.</summary>
    public void Reset()
    {
        Life++;
        _hasDied = false;
        _isDeleted = false;
        ClearStatuses();
        ClearUnitEffects();
        _damageReceived = 0d;
        IsControlled = false;
        _healthOT?.Reset();
        _healthBar?.Hide();
        _controller?.Reset();
        UnitAppear?.Reset();
        UnitDie?.Reset();
        _effectOnHit?.Reset();
    }

    public virtual void Play()
    {
        TDObjectManager.Required.AddUnitToFilter(this);
        for (var i = 0; i < Weapons.Count; i++)
        {
            Weapons[i].Unit = this;
            Weapons[i].Play();
        }

        _controller?.Play();
        _healthOT ??= new HealthOT(this, Stat.HPRecover.Effect);
        if (_alwaysShowHealthBar)
        {
            _healthBar?.Set(1f);
        }

        IsRunning = true;
    }

    public override void UpdateDt(float dt)
    {
        if (!IsRunning)
        {
            return;
        }

        if (!IsAlive())
        {
            StepDead(dt);
        }
        else if (UnitAppear is { } appear && !appear.IsComplete())
        {
            appear.UpdateDt(dt);
        }
        else
        {
            StepAlive(dt);
        }

        _sound?.UpdateDt(dt);
        _healthBar?.UpdateDt(dt);
        OnUpdateDt?.Invoke(dt);
    }

    /// <summary>Takes effect once in a life.</summary>
    public virtual void Die(Weapon? weapon, Projectile? projectile, Explosion? explosion)
    {
        if (_hasDied)
        {
            return;
        }

        _hasDied = true;
        _damageReceived = GetMaxHP();
        ClearUnitEffects();
        TDObjectManager.Required.RemoveUnitFromFilter(this);
        OnDie?.Invoke();
        _sound?.PlayDie();
        UnitDie?.Die(weapon, projectile, explosion);
        _effectOnHit?.Reset();
    }

    /// <summary>Parks the unit, once in a life. It does not leave the indexes: only dying does that.</summary>
    public virtual void Delete()
    {
        if (_isDeleted)
        {
            return;
        }

        _isDeleted = true;
        IsRunning = false;
        ClearUnitEffects();
        _renderer?.OnParked();
        _sound?.OnParked();
        foreach (var weapon in Weapons)
        {
            weapon.OnParked();
        }

        TDObjectManager.Required.ReturnUnit(this);
        OnDelete?.Invoke();
    }

    /// <summary>A weapon added after <see cref="Play"/> is for the caller to play.</summary>
    public virtual void AddWeapon(Weapon weapon)
    {
        weapon.Unit = this;
        Weapons.Add(weapon);
    }

    public virtual void RemoveWeapon(int index)
    {
        if (GetWeapon(index) is { } weapon)
        {
            Weapons.RemoveAt(index);
            TDObjectManager.Required.ReturnWeapon(weapon);
        }
    }

    public virtual void RemoveAllWeapon()
    {
        foreach (var weapon in Weapons)
        {
            TDObjectManager.Required.ReturnWeapon(weapon);
        }

        Weapons.Clear();
    }

    public virtual Weapon? GetWeapon(int index) => index >= 0 && index < Weapons.Count ? Weapons[index] : null;

    public void PauseWeapons(bool pause)
    {
        foreach (var weapon in Weapons)
        {
            weapon.Pause = pause;
        }
    }

    /// <summary>True when the radar of at least one weapon holds a target.</summary>
    public bool CanAnyWeaponAttack()
    {
        foreach (var weapon in Weapons)
        {
            if (weapon.CanAttack())
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The anchor point that effects, aiming and radars use. It is mirrored along with the view.</summary>
    public virtual Vector2 GetPosition()
    {
        var facesRight = (_renderer?.Transform ?? Transform).LocalScale.X > 0f;
        return Transform.Position.XY + new Vector2(facesRight ? _positionOffset.X : -_positionOffset.X, _positionOffset.Y);
    }

    protected override void OnStart()
    {
        if (!_alwaysShowHealthBar && _damageReceived <= 0d)
        {
            _healthBar?.Hide();
        }

        if (_playOnStart)
        {
            Play();
        }
    }

    private void StepDead(float dt)
    {
        if (_controller is { ContinueWhenDie: true })
        {
            _controller.UpdateDT(dt);
        }

        if (UnitDie is null)
        {
            Delete();
        }
        else
        {
            UnitDie.UpdateDt(dt);
        }
    }

    private void StepAlive(float dt)
    {
        IsControlled = false;
        UpdateKnockbacks(dt);
        UpdateStuns(dt);
        UpdateDOTs(dt);
        UpdateBuffs(dt);
        _healthOT?.UpdateDt(dt);
        UpdateVisualEffects(dt);
        for (var i = 0; i < Weapons.Count && CanGoOn; i++)
        {
            Weapons[i].ApplyControlled(IsControlled);
            Weapons[i].UpdateDt(dt);
        }

        if (CanGoOn)
        {
            _controller?.ApplyControlled(IsControlled);
            _controller?.UpdateDT(dt);
        }

        if (CanGoOn)
        {
            _renderer?.UpdateDt(dt);
            _effectOnHit?.UpdateDt(dt);
        }
    }
}
