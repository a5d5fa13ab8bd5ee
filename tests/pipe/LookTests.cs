/*
 * Reads the named parts below a block to check its tint, its mark, its turning and the bar of a
 * spawner. The tests look parts up again after each change, so they see the state of the scene at
 * that moment.
 */
namespace Zorvan.Tests;

/// <summary>What the blocks on the grid look like.</summary>
public sealed class LookTests
{
    /// <summary>
    /// Inactive parts are included because the "Disconnected" mark is switched off on a joined pipe
    /// and must still be found.
    /// </summary>
    private static SceneObject Part(BlockUnit block, string name) =>
        block.FindAllBelow<Transform>(includeInactive: true).Single(part => part.SceneObject.Name == name).SceneObject;

    private static Color Tint(BlockUnit block) => Part(block, "Look").Find<SpriteRenderer>()!.Color;

    [Fact]
    public void APipeOutsideEveryChainIsGreyedAndMarkedUntilItJoinsOne()
    {
        using var stage = new Stage(Source(2, 0), Put(2, 1, PipeStraightPlus), Put(4, 4, PipeStraightX));
        var (joined, loose) = (At(2, 1)!, At(4, 4)!);

        Assert.Equal((Color.White, false), (Tint(joined), Part(joined, "Disconnected").IsActive));
        Assert.Equal((new Color(0.5f, 0.5f, 0.5f), true), (Tint(loose), Part(loose, "Disconnected").IsActive));

        // Cell (2, 2) is next to the last pipe of the chain, so the drop extends it by one.
        stage.Drag(Cell(4, 4), Cell(2, 2));
        Assert.Equal((Color.White, false), (Tint(loose), Part(loose, "Disconnected").IsActive));
    }

    [Fact]
    public void ABlockTurnsToItsFacingWhileItsSignStaysUpright()
    {
        using var stage = new Stage(Put(2, 2, PipeCornerX, Down));
        var pipe = At(2, 2)!;

        Assert.Equal(90f, pipe.Transform.Angle, tolerance: 0.01f);
        // The remainder lets a whole turn of 360 degrees count as upright.
        Assert.Equal(0f, Part(pipe, "Content").Transform.Angle % 360f, tolerance: 0.01f);
    }

    [Fact]
    public void ASpawnersBarFillsUpToItsNextTroop()
    {
        using var stage = new Stage(Source(2, 0));
        var pace = ConfigManager.Troop.GetTroop(TroopId.Man, 1)!.SpawnTime;
        var bar = Part(At(2, 0)!, "Timer").Find<SpriteRenderer>()!;
        stage.Press("Play");
        // The first troop marks the start of a new interval, from which half the spawn time is
        // then measured.
        stage.Until(() => Troops.Count == 1);

        stage.Host.Run(seconds: pace / 2f);

        // The full bar is 0.94 high, so half the interval should give about 0.47.
        Assert.Equal(0.94f / 2f, bar.Size.Y, tolerance: 0.03f);
    }
}
