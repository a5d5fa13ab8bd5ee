using TD;
using Vo;
using Vo.Config;

namespace Cinderline.Devkit;

/// <summary>Sets the real run scene up by hand, for shots, benchmarks and tests alike.</summary>
internal static class StagedRun
{
    public const string DemoScene = "scene_demo";
    public const double EndlessHealth = 1e12;

    public static GameplayManager Run => GameplayManager.Required;

    public static TrainController Train => Run.TrainController;

    /// <summary>Opens the demo scene on made-up rooms, with no enemies, obstacles or towers unless some are listed.</summary>
    /// <param name="rooms">Rows of the room table, with bars between the cells and no header.</param>
    /// <param name="others">Rows of the same form, each in place of a whole table.</param>
    public static void LoadStage(string rooms, params (string Table, string Rows)[] others)
    {
        Dictionary<string, string> tables = new()
        {
            [nameof(ConfigStageRoom)] = rooms,
            [nameof(ConfigStageRoomTurn)] = "",
            [nameof(ConfigStageRoomObstacle)] = "",
            [nameof(ConfigStageRoomTower)] = "",
        };
        foreach (var (table, rows) in others)
        {
            tables[table] = rows;
        }

        Scenes.LoadNow(DemoScene);
        ConfigManager.Init();
        ConfigManager.LoadTables(name =>
            tables.TryGetValue(name, out var rows) ? TableOf(rows) : ConfigManager.Required.GetAsset(name)!.Text);
    }

    /// <summary>The text of a table file, from rows with bars between the cells and no header.</summary>
    public static string TableOf(string rows) => "header\n" + rows.Replace('|', '\t');

    public static ConfigRogueliteItemRecord Perk(RogueliteItemId id) => ConfigManager.RougelikeItem.GetRecordById(id)!;

    /// <summary>Takes a perk without any popup.</summary>
    public static void Take(RogueliteItemId id, int times = 1) => Run.AddRogueliteItem(Perk(id), times, showEvolve: false);

    public static IReadOnlyList<Unit> Playing(EnemyId id) => TDObjectManager.Required.GetUnitsById(id.ToString());

    /// <summary>Brings in one enemy, at its table's strength unless a wave scales it. A summoned one counts as no kill.</summary>
    public static Unit Spawn(EnemyId kind, Vector2 at, ConfigStageRoomTurnRecord? wave = null, bool summoned = false)
    {
        var enemy = (EnemyController)TDObjectManager.Required.CreateUnit(kind.ToString())!.Controller!;
        wave ??= new() { HPScale = 1f, AtkScale = 1f, SpeedScale = 1f };
        enemy.Setup(ConfigManager.Enemy.GetRecordById(kind)!, wave, at, summoned);
        enemy.Unit.Play();
        return enemy.Unit;
    }
}
