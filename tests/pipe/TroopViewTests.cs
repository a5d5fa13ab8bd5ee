/*
 * Checks animation by sampling it frame by frame rather than by looking at single moments. Record
 * steps the stage and notes the clip, tilt and offset of the troop's view, and if asked the place
 * of one bone. The tests then judge the lowest, highest and resting values of those samples. Fight
 * sets up the combat case by pinning a foe in front of the troop, and OneFoeNowAndOneLater keeps
 * that wave running after the foe falls. Offsets are local to the troop, so its own march does not
 * count as movement of the figure.
 */
namespace Zorvan.Tests;

/// <summary>How the troops' figures move as they pop up, walk, strike and cheer.</summary>
public sealed class TroopViewTests
{
    [Fact]
    public void ATroopPopsUpFacingItsWayBeforeItSetsOff()
    {
        using var stage = new Stage(Source(3, 0));
        stage.Press("Play");
        stage.Until(() => Troops.Count == 1);
        var troop = Troops[0];
        var view = troop.Unit.Renderer!.Transform;
        var start = troop.Transform.Position;
        var scales = new List<Vector3>();

        // Samples before stepping, so the first scale is that of the frame in which the troop
        // appeared and the last is from just before it moved. The comparison is exact: the
        // slightest shift ends the loop.
        while (troop.Transform.Position == start)
        {
            scales.Add(view.LocalScale);
            stage.Host.Step();
        }

        Assert.Equal(Vector3.Zero, scales[0] with { Z = 0f });
        Assert.All(scales, scale => Assert.InRange(scale.X, 0f, 1.1f));
        // The figure has to overshoot its full height by 8 to 10 percent and then settle at
        // exactly 1 before it sets off.
        Assert.InRange(scales.Max(scale => scale.Y), 1.08f, 1.1f);
        Assert.Equal((1f, 1f), (scales[^1].X, scales[^1].Y));
    }

    [Theory]
    [InlineData(TroopId.Man, "walk", -0.5f, 10f, 0f, 0f)]
    [InlineData(TroopId.Ram, "walk", 0f, 0f, 0.005f, 0.03f)]
    public void ATroopOnTheMoveShowsItsGait(
        TroopId kind, string clip, float minTilt, float maxTilt, float minShake, float maxShake)
    {
        using var stage = new Stage(Source(3, 0, troop: kind));
        stage.Press("Play");
        stage.Until(() => Troops.Exists(troop => troop.CurState == TroopController.State.Ground));
        var troop = Troops.Single();
        var samples = Record(stage, troop, seconds: 1.5f);

        Assert.All(samples, sample => Assert.Equal(clip, sample.Clip));
        // The row's tilts are targets with half a degree of play: for a man the lowest must lie in
        // -1 to 0 and the highest in 9.5 to 10.5.
        Assert.InRange(samples.Min(sample => sample.Tilt), minTilt - 0.5f, minTilt + 0.5f);
        Assert.InRange(samples.Max(sample => sample.Tilt), maxTilt - 0.5f, maxTilt + 0.5f);
        Assert.InRange(samples.Max(sample => sample.At.Length()), minShake, maxShake);
        // The later half is checked by itself, so a shake that fades out soon after the start does
        // not pass.
        Assert.InRange(samples.Skip(samples.Count / 2).Max(sample => sample.At.Length()), minShake, maxShake);
    }

    /// <summary>A man leans into a blow; a ram draws back and rams its log home once a strike, then rests.</summary>
    [Theory]
    [InlineData(TroopId.Man, "attack", -30f, 0f, 0.5f, "arm_near")]
    [InlineData(TroopId.Ram, "attack", 0f, -1f, 1.5f, "log")]
    public void ATroopWindsUpAndStrikesAtAFoeInReachAndWalksOnCleanlyWhenItFalls(
        TroopId kind, string clip, float lean, float back, float forward, string limb)
    {
        using var stage = new Stage(new GameConfig
        {
            StaticBlocks = [Source(3, 0, troop: kind)],
            Waves = [OneFoeNowAndOneLater()],
        });
        stage.Press("Play");
        var (troop, foe) = Fight(stage);

        var samples = Record(stage, troop, seconds: 3f, limb);

        Assert.Contains(samples, sample => sample.Clip == clip);
        Assert.InRange(samples.Min(sample => sample.Tilt), lean - 1f, lean + 0.5f);
        Assert.InRange(samples.Min(sample => sample.At.X), back - 0.05f, back + 0.05f);
        Assert.InRange(samples.Max(sample => sample.At.X), forward - 0.05f, forward + 0.2f);
        // Drops the approach, up to the first offset of 0.1 or more, so that a still figure
        // counted below is one resting after a strike has begun.
        var struck = samples.SkipWhile(sample => MathF.Abs(sample.At.X) < 0.1f).ToList();
        Assert.All(struck, sample => Assert.Equal(0f, sample.At.Y, tolerance: 0.001f));
        var resting = struck.Where(sample => MathF.Abs(sample.At.X) < 0.001f).ToList();
        Assert.True(resting.Count > 5, "It never rested between strikes.");
        Assert.All(resting, rest => Assert.Equal(0f, rest.Tilt, tolerance: 0.5f));
        if (kind == TroopId.Ram)
        {
            // The log must come back to the same place at each rest, within the 0.01 that
            // NearPoint allows, so strikes do not leave it displaced.
            Assert.All(resting, rest => Assert.Equal(resting[0].Limb, rest.Limb, new NearPoint()));
        }

        // The foe is killed in the middle of a thrust, when an offset left over from the strike
        // would show up in the walk.
        stage.Until(() => MathF.Abs(troop.Unit.Renderer!.Transform.LocalPosition.X) > 0.2f);
        Kill(foe);
        var walking = Record(stage, troop, seconds: 1.5f).SkipWhile(sample => sample.Clip != "walk").ToList();
        Assert.True(walking.Count > 30, "It did not walk on.");
        Assert.All(walking, sample => Assert.InRange(sample.Tilt, -0.5f, 10.5f));
        // The limit of 0.03 leaves room for the ram's shake in its gait but not for a remainder of
        // the thrust.
        Assert.All(walking, sample => Assert.InRange(sample.At.Length(), 0f, 0.03f));
    }

    [Fact]
    public void AManWearsHisHelmetAndRidesHisHorseWithHisLegsAstride()
    {
        using var stage = new Stage(new GameConfig
        {
            StaticBlocks = [Source(3, 0), Gear(3, 1, EquipmentId.Horse), Gear(3, 2, EquipmentId.Helmet)],
        });
        stage.Press("Play");
        stage.Until(() => Troops.Count == 1);
        At(3, 0)!.Pause();
        var man = Troops[0];
        // Inactive pieces are included because the horse is looked up while it may still be
        // hidden. Single makes a missing or doubled piece an error.
        SpriteRenderer Piece(string name) =>
            man.FindAllBelow<SpriteRenderer>(includeInactive: true).Single(sprite => sprite.SceneObject.Name == name);
        stage.Until(() => Piece("Pet").SceneObject.IsActive);
        var mounted = new List<(string? Clip, float Tilt, Vector3 At, Vector3 Limb)>();
        // Asks for a mere 0.01 s at a time, so the state is read again after each short recording
        // and the ride is followed until he leaves the grid.
        while (man.CurState == TroopController.State.PuzzleGrid)
        {
            mounted.AddRange(Record(stage, man, seconds: 0.01f));
        }

        stage.Until(() => man.CurState == TroopController.State.Ground);
        var samples = Record(stage, man, seconds: 0.5f);

        Assert.Equal((true, "Horse"), (Piece("Pet").SceneObject.IsActive, Piece("Pet").Sprite?.Name.Split('/')[^1]));
        Assert.Equal((true, "Helmet"), (Piece("Helmet").SceneObject.IsActive, Piece("Helmet").Sprite?.Name.Split('/')[^1]));
        var body = man.FindAllBelow<Transform>().Single(part => part.SceneObject.Name == "Body");
        Assert.Equal(new Vector3(-0.6f, 0.6f, 0f), body.LocalPosition);
        Assert.All([.. mounted, .. samples], sample => Assert.Equal("ride", sample.Clip));
    }

    /// <summary>A man jumps for joy waving his arms; a ram hops and rocks. Neither goes on with what it did before.</summary>
    [Theory]
    [InlineData(TroopId.Man, "victory", 2f, false)]
    [InlineData(TroopId.Ram, null, 1f, true)]
    public void TroopsThatWinTheLastWaveCheer(TroopId kind, string? clip, float height, bool rocks)
    {
        using var stage = new Stage(new GameConfig
        {
            StaticBlocks = [Source(2, 0, troop: kind, star: 3)],
            Waves = [Wave(Turn(EnemyId.Normal1, delay: 3f))],
        });
        stage.Press("Play");
        stage.Until(() => Troops.Exists(troop => troop.CurState == TroopController.State.Victory));
        var troop = Troops.First(troop => troop.CurState == TroopController.State.Victory);

        var samples = Record(stage, troop, seconds: 1.2f);

        // With no clip named in the row, the first sample's clip is the standard, so the check is
        // that it does not change during the cheer.
        Assert.All(samples, sample => Assert.Equal(clip ?? samples[0].Clip, sample.Clip));
        Assert.InRange(samples.Max(sample => sample.At.Y), height - 0.05f, height + 0.05f);
        Assert.InRange(samples.Min(sample => sample.At.Y), -0.05f, 0.05f);
        Assert.InRange(samples.Max(sample => sample.At.X) - samples.Min(sample => sample.At.X), 0f, 0.005f);
        var tilts = samples.Select(sample => sample.Tilt).ToList();
        if (rocks)
        {
            Assert.InRange(tilts.Max(tilt => MathF.Abs(tilt)), 5f, 15.5f);
        }
        else
        {
            Assert.InRange(tilts.Max() - tilts.Min(), 0f, 0.5f);
        }
    }

    /// <summary>A wave that is not won when its first foe falls.</summary>
    private static GameWaveConfig OneFoeNowAndOneLater()
    {
        var wave = Wave(Turn(EnemyId.Normal1, delay: 4f));
        // The second turn lies an hour ahead, so the wave is still on when the first foe dies and
        // the troop walks on instead of cheering.
        wave.EnemyTurns.Add(Turn(EnemyId.Normal1, delay: 3600f));
        return wave;
    }

    /// <summary>A troop on the ground with a foe that cannot be hurt held just in front of it.</summary>
    private static (TroopController Troop, Unit Foe) Fight(Stage stage)
    {
        stage.Until(() => Troops.Exists(troop => troop.CurState == TroopController.State.Ground));
        stage.Until(() => Enemies is [{ Invisible: false }]);
        var troop = Troops.Single(troop => troop.CurState == TroopController.State.Ground);
        var foe = Enemies[0];
        foe.Stat.MaxHP = 1e9;
        // The spot is fixed once, 3 to the right of the troop, and the foe is put back there at
        // each frame start. The handler outlives this method, so the foe stays pinned while the
        // caller records.
        var at = troop.Transform.Position + new Vector3(3f, 0f, 0f);
        stage.Host.FrameStarting += () =>
        {
            foe.Transform.Position = at;
            foe.PauseWeapons(true);
        };
        stage.Until(() => Vector3.Distance(troop.Transform.Position, at) < 0.6f);
        return (troop, foe);
    }

    private static List<(string? Clip, float Tilt, Vector3 At, Vector3 Limb)> Record(
        Stage stage, TroopController troop, float seconds, string? limb = null)
    {
        var view = troop.Unit.Renderer!.Transform;
        var figure = troop.FindAllBelow<Skeleton>().Single();
        var samples = new List<(string?, float, Vector3, Vector3)>();
        for (var left = seconds; left > 0f; left -= stage.Host.FrameSeconds)
        {
            stage.Host.Step();
            // Turns the angle into a signed one, so that minimum and maximum make sense: 330
            // becomes -30, while 10 stays 10.
            var tilt = view.LocalAngle > 180f ? view.LocalAngle - 360f : view.LocalAngle;
            // Taken relative to the view, so the bone's place does not change merely because the
            // troop moves. Without a limb the sample holds zero.
            var at = limb is null ? Vector3.Zero : figure.BonePosition(limb) - view.Position;
            samples.Add((figure.ClipOn()?.Name, tilt, view.LocalPosition, at));
        }

        return samples;
    }

    private sealed class NearPoint : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) < 0.01f;

        /// <summary>
        /// Points that count as equal may differ in their coordinates, so a hash made from those
        /// could break the rule that equals share a hash. One constant keeps it.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
