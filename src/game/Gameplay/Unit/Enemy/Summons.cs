namespace Vo;

/// <summary>Takes the enemies that bosses bring into the fight from their pools.</summary>
internal static class Summons
{
    /// <summary>A unit's controller and its row, for the caller to set up and play.</summary>
    public static (T Controller, ConfigEnemyRecord Record) Create<T>(EnemyId id) where T : EnemyController
    {
        var record = ConfigManager.Enemy.GetRecordById(id) ?? throw new InvalidOperationException($"The enemy {id} has no row.");
        return (RunUnits.Create<T>(id.ToString()), record);
    }

    /// <summary>An ordinary enemy that gives no experience and counts as no kill. It is set up, and not yet playing.</summary>
    public static Unit Minion(EnemyId id, ConfigStageRoomTurnRecord turn, Vector2 position)
    {
        var (minion, record) = Create<EnemyController>(id);
        minion.Setup(record, turn, position, isBossSummon: true);
        return minion.Unit;
    }
}
