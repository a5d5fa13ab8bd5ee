namespace Zorvan;

/// <summary>Throws a wave's enemies onto the field from where it stands, all turns side by side.</summary>
public sealed class EnemySpawner : Component
{
    private static bool IsStageOver => GamePlayManager.Required.State == GamePlayManager.GameState.End;

    public void Spawn(List<ConfigWaveTurnRecord> turns)
    {
        for (var i = 0; i < turns.Count; i++)
        {
            Spawn(turns[i], i).Forget();
        }
    }

    /// <summary>Plays out one turn. Its place among the wave's turns has no bearing on when it starts.</summary>
    public async Task Spawn(ConfigWaveTurnRecord turn, int index)
    {
        await Wait.TruncatedSeconds(turn.SpawnDelay);
        for (var i = 0; i < turn.SpawnCount && !IsStageOver; i++)
        {
            SpawnOne(turn);
            await Wait.Seconds(turn.SpawnInterval);
        }
    }

    public Unit SpawnOne(ConfigWaveTurnRecord turn)
    {
        var id = turn.RandomEnemyId();
        var unit = TDObjectManager.Required.CreateUnit(id.ToString())!;
        unit.Transform.Position = Transform.Position;
        ((EnemyBaseController)unit.Controller!).Setup(ConfigManager.Enemy.GetById(id)!, turn);
        unit.Play();
        return unit;
    }
}
