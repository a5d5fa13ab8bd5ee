namespace Zorvan;

/// <summary>Runs one stage: wave after wave of shopping and battle, with the player's gold and hit points.</summary>
public sealed partial class GamePlayManager : ManualSingletonMono<GamePlayManager>
{
    private const int VictoryMilliseconds = 2400;

    /// <summary>Shares of a wave's gold can add up to a hair less than the whole.</summary>
    private const float GoldTolerance = 0.005f;

    [Field] private Camera _worldCamera = null!;
    [Field] private CameraFollow _cameraFollow = null!;
    [Field] private Camera _draggingCamera = null!;
    [Field] private PuzzleGrid _puzzleGrid = null!;
    [Field] private UIPanelUnitChoice _uiUnitChoice = null!;
    [Field] private EnemySpawner _enemySpawner = null!;
    [Field] private Map _map = null!;
    [Field] private GamePlayTutorial _gamePlayTutorial = null!;
    [Field] private string _musicPrepareState = "";
    [Field] private string _musicBattleState = "";
    [Field] private string _sfxStartBattle = "";
    [Field] private string _sfxEndBattle = "";

    private GameConfig _gameConfig = new();
    private int _waveIndex;
    private int _enemyKilledCount;
    private int _enemyTotalCount;
    private int _enemyStoppedCount;
    private int _hp;
    private float _gold;
    private float _goldPerKill;
    private GameState _state;

    public event Action? OnWavePrepare;

    public event Action? OnWaveStartBattle;

    public event Action? OnEnemyKilledChanged;

    public event Action? OnHPChanged;

    public event Action? OnVictory;

    public event Action<int>? OnGoldChanged;

    public enum GameState
    {
        Prepare,
        Battle,
        End,
    }

    /// <summary>The stage is being recorded, so the HUD stays out of the picture.</summary>
    public bool IsCPI { get; set; }

    public Camera WorldCamera => _worldCamera;

    public CameraFollow CameraFollow => _cameraFollow;

    public PuzzleGrid PuzzleGrid => _puzzleGrid;

    public UIPanelUnitChoice UIPanelUnitChoice => _uiUnitChoice;

    public Map Map => _map;

    public GameConfig GameConfig => _gameConfig;

    public int WaveIndex => _waveIndex;

    public int TotalWave => _gameConfig.Waves.Count;

    /// <summary>The wave's enemies that are gone, be they killed or through the wall.</summary>
    public int EnemyKilledCount => _enemyKilledCount;

    public int EnemyTotalCount => _enemyTotalCount;

    /// <summary>The enemies killed in the whole stage.</summary>
    public int EnemyStoppedCount => _enemyStoppedCount;

    public int HP => _hp;

    /// <summary>Whole coins. The fractions that kills pay add up out of sight.</summary>
    public int Gold => (int)(_gold + GoldTolerance);

    public GameState State => _state;

    private GameWaveConfig Wave => _gameConfig.Waves[_waveIndex];

    public void Setup(GameConfig gameConfig)
    {
        InitPool();
        InitCamera();
        _gameConfig = gameConfig;
        _hp = gameConfig.DefaultHP;
        _gold = gameConfig.DefaultGold;

        _puzzleGrid.Init(gameConfig.PuzzleRow, gameConfig.PuzzleColumn);
        gameConfig.StaticBlocks.ForEach(_puzzleGrid.DropStaticBlock);
        _puzzleGrid.UpdatePipeLines();
        PrepareWave();
    }

    public void PrepareWave()
    {
        _state = GameState.Prepare;
        _puzzleGrid.Pause();

        var wave = Wave;
        _enemyTotalCount = wave.GetTotalEnemyCount();
        _enemyKilledCount = 0;
        _goldPerKill = (float)wave.DropGold / _enemyTotalCount;

        _uiUnitChoice.Show(wave.BlockRates, wave.BlockRerollRates, wave.CanReroll, wave.IsForceDirection, wave.ForceDirection);
        OnWavePrepare?.Invoke();
        _gamePlayTutorial.OnWavePrepare();

        if (_waveIndex > 0)
        {
            StopMusic(_musicBattleState);
        }

        AudioManager.Instance?.PlayMusic(_musicPrepareState);
    }

    public void StartWaveBattle()
    {
        _state = GameState.Battle;
        _puzzleGrid.Play(Wave.TroopSpawnDelay);
        _enemySpawner.Spawn(Wave.EnemyTurns);
        OnWaveStartBattle?.Invoke();

        StopMusic(_musicPrepareState);
        AudioManager.Instance?.PlayMusic(_musicBattleState);
        AudioManager.Instance?.PlaySFX(_sfxStartBattle);
    }

    public void OnEnemyKilled(Unit unit)
    {
        if (_state == GameState.Battle)
        {
            _enemyStoppedCount++;
            AddGold(_goldPerKill);
            DropGold(unit.Transform);
            CountEnemyOut();
        }
    }

    /// <summary>An enemy got through. It costs hit points and pays nothing, but the wave waits for it no longer.</summary>
    public void OnEnemyEscaped(int damage)
    {
        if (_state == GameState.Battle)
        {
            _map.PlayBreach();
            SubHP(damage);
            CountEnemyOut();
        }
    }

    public void AddGold(float amount)
    {
        _gold += amount;
        OnGoldChanged?.Invoke(Gold);
    }

    /// <summary>Pays, unless the gold falls short.</summary>
    public bool SubGold(int amount)
    {
        if (!IsEnoughGold(amount))
        {
            return false;
        }

        AddGold(-amount);
        return true;
    }

    public bool IsEnoughGold(int amount) => Gold >= amount;

    public void SubHP(int amount)
    {
        _hp = Math.Max(0, _hp - amount);
        OnHPChanged?.Invoke();
        if (_hp == 0)
        {
            EndGame(isWin: false);
        }
    }

    /// <summary>
    /// Stops the stage and shows the result, whose button leads to the next stage after a win, or else to this one again.
    /// The last stage, won, is played again.
    /// </summary>
    public void EndGame(bool isWin)
    {
        if (_state == GameState.End)
        {
            return;
        }

        _state = GameState.End;
        _puzzleGrid.StopBlocks();
        StopMusic(_musicBattleState);

        var stage = _gameConfig.Stage;
        var result = new UIStageResultPopup.Param
        {
            Stage = stage,
            StageName = ConfigManager.Stage.GetStage(stage)?.Name ?? "",
            WavesHeld = isWin ? TotalWave : _waveIndex,
            TotalWaves = TotalWave,
            EnemiesStopped = _enemyStoppedCount,
            NextStage = isWin ? Math.Min(stage + 1, ConfigStage.MaxStage) : stage,
        };
        UIManager.ShowPopup((isWin ? PopupName.BattleWin : PopupName.BattleLose).ToString(), result);
    }

    private static void StopMusic(string name)
    {
        if (name.Length > 0)
        {
            AudioManager.Instance?.StopMusic(name);
        }
    }

    private void InitCamera()
    {
        _worldCamera.Stack.Clear();
        _worldCamera.Stack.Add(UIManager.Required.UICamera);
        _worldCamera.Stack.Add(_draggingCamera);
    }

    private void CountEnemyOut()
    {
        _enemyKilledCount++;
        OnEnemyKilledChanged?.Invoke();
        if (_enemyKilledCount == _enemyTotalCount && _state == GameState.Battle)
        {
            FinishWave().Forget();
        }
    }

    private async Task FinishWave()
    {
        AudioManager.Instance?.PlaySFX(_sfxEndBattle);
        await WaitPlayVictory();

        // The stage may have been lost while the troops cheered; then no wave follows.
        if (_state == GameState.End)
        {
            return;
        }

        _waveIndex++;
        if (_waveIndex < TotalWave)
        {
            PrepareWave();
            _map.ResetAvoidGridSystem();
        }
        else
        {
            EndGame(isWin: true);
        }
    }

    private async Task WaitPlayVictory()
    {
        OnVictory?.Invoke();
        await Wait.Milliseconds(VictoryMilliseconds);
    }
}
