namespace Zorvan.Tests;

/// <summary>How far a troop's weapon reaches, on foot and on horseback, whichever way it faces.</summary>
public sealed class TroopReachTests
{
    /// <summary>A club swings 1.4 times a second, so in this long a man in reach strikes more than once.</summary>
    private const float Watch = 2.5f;

    /// <summary>A little farther than a club reaches.</summary>
    private const float OutOfReach = 1.4f;

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 1f)]
    [InlineData(false, -1f)]
    [InlineData(true, -1f)]
    public void AManStrikesAFoeThatHeHasWalkedUpToWhetherOnFootOrOnHorseback(bool mounted, float side)
    {
        using var stage = new Stage(new GameConfig
        {
            StaticBlocks = mounted ? [Source(3, 0), Gear(3, 1, EquipmentId.Horse)] : [Source(3, 0)],
            Waves = [Wave(Turn(EnemyId.Normal1, delay: 3f))],
        });
        stage.Press("Play");
        stage.Until(() => Troops.Count == 1);
        At(3, 0)!.Pause();
        var man = Troops[0];

        var (held, walkedUp) = Strikes(stage, man, side);

        Assert.Equal(mounted, Rides(man));
        Assert.Equal(side > 0f ? Direction.Right : Direction.Left, man.Unit.Renderer!.Direction);
        Assert.Equal(0, held);
        Assert.True(walkedUp >= 2, $"He struck {walkedUp} times.");
    }

    [Fact]
    public void AClubThatARiderLeftBehindReachesAsFarInTheHandOfAManOnFoot()
    {
        using var stage = new Stage(new GameConfig
        {
            StaticBlocks = [Source(3, 0), Gear(3, 1, EquipmentId.Horse), Source(1, 0)],
            Waves = [Wave(Turn(EnemyId.Normal1, delay: 6f))],
        });
        stage.Press("Play");
        At(1, 0)!.Pause();
        stage.Until(() => Troops.Count == 1);
        At(3, 0)!.Pause();
        var rider = Troops[0];
        var club = rider.Unit.Weapons.Single();
        stage.Until(() => rider.CurState == TroopController.State.Ground);
        Kill(rider.Unit);
        stage.Host.Step();

        At(1, 0)!.Play(0f);
        stage.Until(() => Troops.Count == 1);
        At(1, 0)!.Pause();
        var walker = Troops[0];
        var (held, walkedUp) = Strikes(stage, walker, 1f);

        Assert.Same(club, walker.Unit.Weapons.Single());
        Assert.False(Rides(walker));
        Assert.Equal(0, held);
        Assert.True(walkedUp >= 2, $"He struck {walkedUp} times.");
    }

    private static bool Rides(TroopController man) =>
        man.FindAllBelow<SpriteRenderer>().Exists(sprite => sprite.SceneObject.Name == "Pet");

    /// <summary>
    /// Counts a man's blows at the one foe, who can neither be killed nor hit back: first with both held a little out
    /// of reach of each other, then once the man is let go to walk up to him.
    /// </summary>
    private static (int Held, int WalkedUp) Strikes(Stage stage, TroopController man, float side)
    {
        stage.Until(() => man.CurState == TroopController.State.Ground && Enemies is [{ Invisible: false }]);
        var foe = Enemies[0];
        foe.Stat.MaxHP = 1e9;
        stage.Until(() => man.Transform.Position.X > Manager.Map.XLeft + 3f);
        var stand = man.Transform.Position;
        var at = stand + new Vector3(OutOfReach * side, 0f, 0f);
        var holding = true;
        stage.Host.FrameStarting += () =>
        {
            foe.Transform.Position = at;
            foe.PauseWeapons(true);
            if (holding)
            {
                man.Transform.Position = stand;
            }
        };
        var (hits, left) = (0, foe.GetRemainHp());
        stage.Host.FrameEnded += () =>
        {
            hits += foe.GetRemainHp() < left ? 1 : 0;
            left = foe.GetRemainHp();
        };

        stage.Host.Run(Watch);
        var held = hits;
        holding = false;
        stage.Until(() => Vector2.Distance(man.Transform.Position.XY, at.XY) < 0.6f);
        stage.Host.Run(Watch);
        return (held, hits - held);
    }
}
