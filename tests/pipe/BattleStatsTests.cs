/*
 * Runs short battles on a Stage and checks that unit stats and movement match the configuration.
 * Each test lays out waves or pipe cells, presses Play and steps until the wanted unit exists.
 * Expected values are computed from the same config rows the game reads, so changed balance
 * numbers do not break the tests.
 */
namespace Zorvan.Tests;

public sealed class BattleStatsTests
{
    /// <summary>The ground is a band 1.3 either side of its line.</summary>
    [Fact]
    public void AnEnemyLandsOnTheGroundAsStrongAsItsRowTimesItsTurn()
    {
        var turn = Turn(EnemyId.Wolf);
        (turn.HpScale, turn.SpeedScale, turn.AttackScale) = (2f, 0.5f, 3f);
        using var stage = new Stage(new GameConfig { Waves = [Wave(turn)] });
        var row = ConfigManager.Enemy.GetById(EnemyId.Wolf)!;
        stage.Press("Play");

        // Waiting for a visible enemy matters, since its position is checked below and the list
        // may hold it before it has appeared.
        stage.Until(() => Enemies is [{ Invisible: false }]);
        var wolf = Enemies[0];

        Assert.Equal((row.HP * 2, row.Speed * 0.5f, row.Attack * 3), (wolf.GetMaxHP(), wolf.GetSpeed(), wolf.GetAttack()));
        Assert.InRange(wolf.Transform.Position.Y - Manager.Map.Ground.Transform.Position.Y, -1.31f, 1.31f);
    }

    [Fact]
    public void ATroopGainsWhatItsEquipmentAdds()
    {
        using var stage = new Stage(Source(3, 0), Gear(3, 1, EquipmentId.Horse), Gear(3, 2, EquipmentId.Sword));
        var (troop, horse, sword) = (
            ConfigManager.Troop.GetTroop(TroopId.Man, 1)!,
            ConfigManager.Equipment.GetEquipment(EquipmentId.Horse, 1)!,
            ConfigManager.Equipment.GetEquipment(EquipmentId.Sword, 1)!);
        stage.Press("Play");
        stage.Until(() => Troops.Count == 1);
        // Pausing the source keeps it from sending more troops, as the patterns and indexes below
        // rely on a single one.
        At(3, 0)!.Pause();

        stage.Until(() => Troops is [{ CurState: TroopController.State.Ground }]);
        var man = Troops[0].Unit;

        // Bonuses are added to the troop's own stat, one from each piece of equipment it passed on
        // its way.
        Assert.Equal(troop.Attack + horse.AttackAddValue + sword.AttackAddValue, man.GetAttack());
        Assert.Equal(troop.Speed + horse.SpeedAddValue + sword.SpeedAddValue, man.GetSpeed());
    }

    [Fact]
    public void ATroopWalksDownTheMiddleOfItsChainToItsOpenEnd()
    {
        using var stage = new Stage(Source(4, 1, Down), Put(3, 1, PipeStraightPlus, Down), Put(2, 1, PipeStraightPlus, Down));
        stage.Press("Play");
        stage.Until(() => Troops.Count == 1);
        At(4, 1)!.Pause();
        // Half the height of a cell in world units, which turns a cell's centre into its upper or
        // lower edge.
        var half = Grid.BlockSize * Grid.Transform.LocalScale.Y / 2f;
        var (column, top, bottom) = (Cell(4, 1).Transform.Position.X, Cell(4, 1).Transform.Position.Y, Cell(2, 1).Transform.Position.Y);
        var troop = Troops[0];
        var heights = new List<float>();

        // The limit of 1000 samples ends the loop if the troop gets stuck; the checks on its
        // lowest point then fail, not the run.
        while (troop.CurState == TroopController.State.PuzzleGrid && heights.Count < 1000)
        {
            Assert.Equal(column, troop.Transform.Position.X, tolerance: 0.05f);
            heights.Add(troop.Transform.Position.Y);
            stage.Host.Step();
        }

        // The lowest point must lie near the lower edge of the last cell, so the troop leaves
        // through the open end and not from the cell's middle.
        Assert.InRange(heights.Min(), bottom - half - 0.1f, bottom - half + 0.5f);
        Assert.InRange(heights.Max(), top - half - 0.1f, top + half);
        // Sorting in descending order must change nothing: the troop may pause at a height but may
        // not climb.
        Assert.Equal(heights.OrderDescending(), heights);
    }
}
