namespace Vo;

/// <summary>What obstacles and chests share: they may blow up on contact, and leave a drop box when destroyed.</summary>
public abstract class RailObjectController : UnitController
{
    /// <summary>With one, the object is a mine.</summary>
    [Field] private Radar? _radar;

    [Field] private Weapon? _weapon;
    [Field] private EffectOnHit? _effectOnHit;
    [Field] private string _explosionId = "";

    private string _dropItemBoxId = "";
    private bool _isBlock;

    /// <summary>Whether the train has to wait until this is destroyed.</summary>
    public bool IsBlock => _isBlock;

    protected abstract float DropItemRadius { get; }

    public override void UpdateDT(float dt)
    {
    }

    protected override void OnCreate()
    {
        Unit.OnDie += OnDie;
        _radar?.OnTargetEnter += OnContact;
    }

    protected void Setup(ConfigObstacleRecord record, float hpScale, float attackScale, string dropBoxId)
    {
        Unit.Stat.MaxHP = record.HP * hpScale;
        Unit.Stat.Attack = record.Attack * attackScale;
        _dropItemBoxId = dropBoxId;
        _isBlock = record.Attack == 0;
        Unit.Renderer?.Idle();
    }

    protected virtual void OnDie()
    {
        _effectOnHit?.Reset();
        DropItemManager.Required.OpenDropBox(_dropItemBoxId, Unit, DropItemRadius);
    }

    private void OnContact(Unit intruder)
    {
        // One scan can find several intruders, and a mine goes off for the first alone.
        if (_weapon is not null && Unit.IsRunning && Unit.IsInPlay)
        {
            CombatEffects.Detonate(_explosionId, _weapon, Unit);
        }
    }
}
