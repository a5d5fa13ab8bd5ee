using Orvel.UI;

namespace Zorvan.Tests;

/// <summary>The mode's real stage on the headless host, set up with a hand-made config and played through the pointer.</summary>
internal sealed class Stage : IDisposable
{
    private const float SettleSeconds = 0.7f;

    public Stage(params StaticBlock[] blocks) : this(new GameConfig { DefaultGold = 100, StaticBlocks = [.. blocks] })
    {
    }

    /// <summary>A config without waves gets one whose only enemy is an hour away.</summary>
    public Stage(GameConfig config)
    {
        if (config.Waves.Count == 0)
        {
            config.Waves.Add(Wave(Turn(EnemyId.Normal1, delay: 3600f)));
        }

        config.Stage = 9;
        Assets.Require<Template>("stage/stage").Copy();
        ConfigManager.Init();
        Manager.Setup(config);
        UIManager.ShowPopup(nameof(PopupName.GamePlay));
        Host.Run(SettleSeconds);
    }

    /// <summary>Opens the mode's demo scene at a stage of the real tables, as a launch with that stage does.</summary>
    public static HeadlessHost Open(int stage)
    {
        var host = new HeadlessHost("pipe");
        Application.RequestedStage = stage;
        Scenes.LoadNow("pipe_demo");
        host.Run(seconds: 0.6f);
        return host;
    }

    public static GamePlayManager Manager => GamePlayManager.Required;

    public static PuzzleGrid Grid => Manager.PuzzleGrid;

    public static UIPanelUnitChoice Shop => Manager.UIPanelUnitChoice;

    public static List<TroopController> Troops =>
        [.. TDObjectManager.Required.GetUnitsByTeam("Blue").Select(unit => (TroopController)unit.Controller!)];

    public static List<Unit> Enemies => [.. TDObjectManager.Required.GetUnitsByTeam("Red")];

    public HeadlessHost Host { get; } = new("pipe");

    public static Block Cell(int row, int column) => Grid.GetBlock(row, column)!;

    public static BlockUnit? At(int row, int column) => Cell(row, column).BlockUnit;

    public static int ChainLength(int row, int column) => ((BlockSpawner)At(row, column)!).Path.Count;

    public static StaticBlock Put(
        int row, int column, BlockUnitType type, BlockDirection facing = Left, int star = 1, bool locked = false) =>
        new() { RowIndex = row, ColIndex = column, Direction = facing, Data = new BlockUnitData(type, star), IsLock = locked };

    public static StaticBlock Source(
        int row, int column, BlockDirection facing = Right, TroopId troop = TroopId.Man, int star = 1) =>
        new() { RowIndex = row, ColIndex = column, Direction = facing, Data = new BlockUnitData(Spawner, star, troop) };

    public static StaticBlock Gear(int row, int column, EquipmentId id) =>
        new() { RowIndex = row, ColIndex = column, Data = new BlockUnitData(PipeStraightWeapon, equipment: id) };

    public static ConfigWaveTurnRecord Turn(EnemyId id, int count = 1, float delay = 0f) =>
        new() { EnemyIds = id.ToString(), SpawnCount = count, SpawnDelay = delay };

    /// <summary>Two slots that sell level plus pipes and, once bought from and rerolled, x pipes.</summary>
    public static GameWaveConfig Wave(ConfigWaveTurnRecord turn, int gold = 0)
    {
        var plus = new ConfigWaveBlockRateRecord { Star1 = 1f, Directions = "Left", PipeStraightPlusRate = 1f };
        var times = new ConfigWaveBlockRateRecord { Star1 = 1f, Directions = "Left", PipeStraightXRate = 1f };
        return new() { BlockRates = [plus, plus], BlockRerollRates = [times, times], EnemyTurns = [turn], DropGold = gold };
    }

    public static bool Shows(string text) => Scenes.FindAll<Text>().Exists(label => label.Value == text);

    /// <summary>Presses on one thing and passes over the others, without letting go.</summary>
    public void Hold(Entity from, params Entity[] over)
    {
        Host.Input.Press(Host.PointOf(from));
        Host.Step();
        foreach (var point in over.Select(Host.PointOf).ToList())
        {
            Host.Input.Move(point);
            Host.Step(frames: 2);
        }
    }

    public void LetGo()
    {
        Host.Input.Release(Input.PointerPosition);
        Host.Run(SettleSeconds);
    }

    public void Drag(Entity from, params Entity[] over)
    {
        Hold(from, over);
        LetGo();
    }

    public void Press(string button)
    {
        Host.Click(Shop.FindAllBelow<Button>().Single(found => found.SceneObject.Name == button));
        Host.Step();
    }

    public void Until(Func<bool> condition, float seconds = 30f) =>
        Assert.True(Host.RunUntil(condition, seconds), "It never came to pass.");

    /// <summary>No test may leave an error in the log.</summary>
    public void Dispose()
    {
        var errors = Host.Errors.ToList();
        Host.Dispose();
        Assert.Empty(errors);
    }
}
