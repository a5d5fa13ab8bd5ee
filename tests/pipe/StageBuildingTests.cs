namespace Zorvan.Tests;

/// <summary>The grids that the shipped stages start with.</summary>
public sealed class StageBuildingTests
{
    private static bool ShowsPadlock(BlockUnit block) =>
        block.FindAllBelow<Transform>(includeInactive: true).Any(part => part.SceneObject is { Name: "Lock", IsActive: true });

    [Fact]
    public void OnlyTheFixedPipesShowAPadlock()
    {
        using var host = Stage.Open(stage: 6);

        Assert.Equal(
            [(new Int2(1, 4), PipeCornerX), (new Int2(3, 3), PipeStraightX)],
            Grid.Occupants.Where(ShowsPadlock).Select(block => (block.Block!.Cell, block.Data.Type)));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void EveryBlockThatTheStageStartsWithShowsItsStar()
    {
        using var host = Stage.Open(stage: 10);

        Assert.Equal(
            ["blocks/plus_straight_2", "blocks/spawner_1"],
            Grid.Occupants.Where(block => block is not BlockRock)
                .Select(block => block.FindAllBelow<SpriteRenderer>().Single(part => part.SceneObject.Name == "Look").Sprite?.Name));
        Assert.Empty(host.Errors);
    }
}
