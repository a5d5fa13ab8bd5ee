/*
 * Turns one wave record into enemies over time, driven by the dt that UpdateDt receives. While the
 * state is SpawnDelay each update goes to AwaitStart, which also raises the boss warning; once it
 * is Spawning, SpawnNext sends one enemy per interval until the count is reached. Both phases
 * measure with the same timer, so it is set back to zero whenever one hands over to the next.
 * Positions come from the room's EnemySpawnManager, which is also told when an enemy could not be
 * made.
 */
namespace Vo;

/// <summary>Plays one wave: waits for its time and place, warns of a boss, then sends its enemies one by one.</summary>
public sealed class EnemySpawner(TrainController trainController, ConfigStageRoomTurnRecord config)
{
    private readonly TrainController _trainController = trainController;
    private readonly ConfigStageRoomTurnRecord _config = config;
    private readonly bool _isBossTurn = config.GetEnemyId() is EnemyId.SpiderBoss or EnemyId.BuffaloBoss or EnemyId.TrainBoss;

    private float _timer;
    private State _state = State.SpawnDelay;
    private int _spawnedCount;
    private bool _isBossTurnShown;

    public enum State
    {
        None = 0,
        SpawnDelay = 1,
        Spawning = 2,
        Finished = 3,
    }

    public int TotalSpawnCount => _config.SpawnCount;

    public int SpawnedCount => _spawnedCount;

    public State CurState => _state;

    public void UpdateDt(float dt)
    {
        _timer += dt;
        if (_state == State.SpawnDelay)
        {
            AwaitStart();
        }
        else if (_state == State.Spawning && _timer >= _config.SpawnInterval)
        {
            SpawnNext();
        }
    }

    public void ShowWarningBoss()
    {
        // AwaitStart calls this on each update of the delay, so the flag is what keeps the popup
        // to a single showing.
        if (_isBossTurn && !_isBossTurnShown)
        {
            _isBossTurnShown = true;
            UIManager.ShowPopup(nameof(PopupName.BossWarning), new UIBossWarningPopup.Param { BossId = _config.GetEnemyId() });
        }
    }

    public void Spawn(EnemyId enemyId, ConfigStageRoomTurnRecord turnRecord)
    {
        if (ConfigManager.Enemy.GetRecordById(enemyId) is not { } record
            || TDObjectManager.Required.CreateUnit(enemyId.ToString()) is not { Controller: EnemyController enemy })
        {
            Log.Error($"The enemy {enemyId} lacks its row or its template.");

            // A wave of no enemies still sends one, which its room never counted on.
            if (_spawnedCount < TotalSpawnCount)
            {
                // SpawnNext raises the count only after this call, so a wave of 3 gets here with
                // 0, 1 or 2 and the failed enemy is taken off the total.
                GameplayManager.Required.EnemySpawnManager.ForgetEnemy();
            }

            return;
        }

        var position = GameplayManager.Required.EnemySpawnManager.GetPosByTurn(turnRecord.Stage, turnRecord.Room, turnRecord.Turn);
        enemy.Setup(record, turnRecord, position, isBossSummon: false);
        enemy.Unit.Play();
    }

    private void AwaitStart()
    {
        ShowWarningBoss();
        // Both conditions must hold at once; the timer keeps growing while the train is still
        // short of the distance.
        if (_timer >= _config.SpawnDelay && _trainController.TrainRunning.DistanceTravelledInRoom >= _config.SpawnDelayDistance)
        {
            // Starting from zero makes the first enemy wait a full SpawnInterval too.
            _timer = 0f;
            _state = State.Spawning;
        }
    }

    private void SpawnNext()
    {
        Spawn(_config.GetEnemyId(), _config);
        _timer = 0f;
        // A failed spawn counts as well, so a missing template cannot keep the wave from
        // finishing.
        _spawnedCount++;
        if (_spawnedCount >= _config.SpawnCount)
        {
            _state = State.Finished;
        }
    }
}
