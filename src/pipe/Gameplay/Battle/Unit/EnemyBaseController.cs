namespace Zorvan;

/// <summary>The base of every enemy: it is set up from its row and its turn, and reports to the wave when it is gone.</summary>
public abstract class EnemyBaseController : UnitController
{
    private int _subPlayerHp = 1;
    private bool _hasEscaped;

    public virtual void Setup(ConfigEnemyRecord record, ConfigWaveTurnRecord turn)
    {
        _subPlayerHp = record.SubPlayerHP;
        _hasEscaped = false;
        Unit.Stat.Attack = record.Attack * turn.AttackScale;
        Unit.Weapons[0].Data.AttackSpeed = record.AttackSpeed;
        Unit.Weapons[0].Data.AttackRange = record.AttackRange;
        Unit.OnDelete = OnDeleteEvent;
    }

    /// <summary>Leaves the field alive, at the player's cost.</summary>
    public void Escape()
    {
        _hasEscaped = true;
        Unit.Delete();
    }

    protected virtual void OnDeleteEvent()
    {
        TDObjectManager.Required.RemoveUnitFromFilter(Unit);
        if (_hasEscaped)
        {
            GamePlayManager.Required.OnEnemyEscaped(_subPlayerHp);
        }
        else
        {
            GamePlayManager.Required.OnEnemyKilled(Unit);
        }
    }
}
