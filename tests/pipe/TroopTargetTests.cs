namespace Zorvan.Tests;

/// <summary>Which enemy a hunting troop goes after when there are several on the field.</summary>
public sealed class TroopTargetTests
{
    private const float Spread = 2.5f;

    [Fact]
    public void AHunterBetweenTwoFoesChoosesBetweenThemAfreshEveryTwoSeconds()
    {
        using var stage = new Stage(Field());
        var (troop, left, right) = Standoff(stage);
        var view = troop.Unit.Renderer!;
        stage.Host.Run(seconds: 0.1f);
        var (facing, turns, nearest) = (view.Direction, new List<float>(), float.MaxValue);
        stage.Host.FrameEnded += () =>
        {
            nearest = MathF.Min(nearest, MathF.Min(Apart(troop, left), Apart(troop, right)));
            if (view.Direction != facing)
            {
                facing = view.Direction;
                turns.Add(Time.Now);
            }
        };

        stage.Host.Run(seconds: 16f);

        // It may choose the same foe again, so a turn comes after a whole number of rounds.
        Assert.True(turns.Count >= 2, $"It turned {turns.Count} times.");
        Assert.All(turns.Zip(turns.Skip(1), (a, b) => b - a), gap =>
        {
            var rounds = MathF.Round(gap / 2f);
            Assert.True(rounds >= 1f && MathF.Abs(gap - rounds * 2f) < 0.05f * rounds, $"It turned after {gap} s.");
        });
        Assert.InRange(troop.Transform.Position.X, left.Transform.Position.X, right.Transform.Position.X);
        Assert.InRange(nearest, 0.45f, Spread);
    }

    [Fact]
    public void WhenItsFoeFallsAHunterGoesStraightForTheOther()
    {
        using var stage = new Stage(Field());
        var (troop, left, right) = Standoff(stage);
        var view = troop.Unit.Renderer!;
        stage.Host.Run(seconds: 0.1f);

        // Just after it has chosen afresh, so that the fall and not its next choice turns it.
        var first = view.Direction;
        stage.Until(() => view.Direction != first);
        stage.Host.Run(seconds: 0.3f);
        var (foe, other, turned) =
            view.Direction == Direction.Left ? (left, right, Direction.Right) : (right, left, Direction.Left);

        Kill(foe);
        stage.Host.Run(seconds: 0.2f);

        Assert.Equal(turned, view.Direction);
        var from = Apart(troop, other);
        stage.Host.Run(seconds: 0.5f);
        Assert.True(Apart(troop, other) < from - 0.5f, "It did not set off for the other foe.");
    }

    [Fact]
    public void AHunterSlowsToACreepOnceItsFoeIsInReach()
    {
        using var stage = new Stage(Field());
        var (troop, left, right) = Standoff(stage);
        var reach = ConfigManager.Equipment.GetEquipment(EquipmentId.ManDefault, 1)!.AttackRange;
        var (walking, closing) = (new List<float>(), new List<float>());
        var (last, lastNear) = (troop.Transform.Position, float.MaxValue);

        // Its radar looks four times a second, so the foe is in reach by the last stretch at the latest.
        stage.Host.FrameEnded += () =>
        {
            var near = MathF.Min(Apart(troop, left), Apart(troop, right));
            var step = Vector3.Distance(last, troop.Transform.Position) / stage.Host.FrameSeconds;
            (near > reach + 0.3f ? walking : near is > 0.5f and < 0.55f && near < lastNear ? closing : []).Add(step);
            (last, lastNear) = (troop.Transform.Position, near);
        };

        stage.Host.Run(seconds: 8f);

        var full = troop.Unit.GetSpeed() * TD.Define.GlobalSpeedScale;
        Assert.NotEmpty(closing);
        Assert.Equal(full, walking.Order().ElementAt(walking.Count / 2), tolerance: 0.1f);
        Assert.All(closing, speed => Assert.InRange(speed, 0f, full / 5f + 0.05f));
    }

    private static GameConfig Field() =>
        new() { StaticBlocks = [Source(2, 0)], Waves = [Wave(Turn(EnemyId.Normal1, count: 2, delay: 3f))] };

    private static float Apart(TroopController troop, Unit enemy) =>
        Vector2.Distance(troop.Transform.Position.XY, enemy.Transform.Position.XY);

    /// <summary>A troop on the ground with two foes that cannot be hurt held in place on its line, one to either side.</summary>
    private static (TroopController Troop, Unit Left, Unit Right) Standoff(Stage stage)
    {
        stage.Press("Play");
        stage.Until(() => Troops.Exists(troop => troop.CurState == TroopController.State.Ground));
        stage.Until(() => Enemies is [{ Invisible: false }, { Invisible: false }]);
        var troop = Troops.Single();
        var at = troop.Transform.Position;
        var (left, right) = (Enemies[0], Enemies[1]);
        foreach (var enemy in Enemies)
        {
            enemy.Stat.MaxHP = 1e9;
        }

        stage.Host.FrameStarting += () =>
        {
            left.Transform.Position = at - new Vector3(Spread, 0f, 0f);
            right.Transform.Position = at + new Vector3(Spread, 0f, 0f);
            left.PauseWeapons(true);
            right.PauseWeapons(true);
        };
        return (troop, left, right);
    }
}
