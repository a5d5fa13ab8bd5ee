namespace Zorvan.Tests;

/// <summary>Where the copies that a pipe makes of a troop stand, and when they set off after it.</summary>
public sealed class CopyLineTests
{
    private const float Gap = 0.15f;
    private const int FileSize = 5;

    [Fact]
    public void CopiesLineUpBehindTheirTroopInFilesOfFiveAndEachFileFollowsTheOneBefore()
    {
        using var stage = new Stage(
            new GameConfig { PuzzleRow = 4, StaticBlocks = [Source(3, 2, Left), Put(3, 1, PipeStraightX, star: 3)] });
        stage.Press("Play");
        stage.Until(() => Troops.Count == 1);
        At(3, 2)!.Pause();
        var leader = Troops[0];
        stage.Until(() => Troops.Count > 1);
        var copies = Troops.Where(troop => troop != leader).ToList();
        var from = copies.ToDictionary(copy => copy, copy => copy.Transform.Position);

        // The pipe runs left, so behind the troop is to its right.
        var behind = copies.Select(copy => copy.Transform.Position - leader.Transform.Position).ToList();
        Assert.All(behind, offset => Assert.Equal(0f, offset.Y, tolerance: 0.001f));
        var places = behind.Select(offset => MathF.Round(offset.X / Gap, 2)).Order().ToList();
        Assert.Equal([1f, 1f, 2f, 2f, 3f, 4f, 5f], places);

        var setOff = new Dictionary<TroopController, float>();
        stage.Until(() =>
        {
            // How far the copies that went before had gone on when this one set off.
            var starting = copies.Where(copy => !setOff.ContainsKey(copy) && copy.Transform.Position != from[copy]).ToList();
            var ahead = setOff.Keys.ToList();
            foreach (var copy in starting)
            {
                setOff[copy] = ahead.Select(other => Vector3.Distance(other.Transform.Position, from[other])).DefaultIfEmpty(0f).Min();
            }

            return setOff.Count == copies.Count;
        });

        var firstFile = setOff.Where(started => started.Value == 0f).ToList();
        Assert.Equal(FileSize, firstFile.Count);
        Assert.All(setOff.Except(firstFile), started => Assert.InRange(started.Value, FileSize * Gap - 0.1f, FileSize * Gap + 0.1f));
    }
}
