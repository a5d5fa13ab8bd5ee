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

        while (troop.Transform.Position == start)
        {
            scales.Add(view.LocalScale);
            stage.Host.Step();
        }

        Assert.Equal(Vector3.Zero, scales[0] with { Z = 0f });
        Assert.All(scales, scale => Assert.InRange(scale.X, 0f, 1.1f));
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
        Assert.InRange(samples.Min(sample => sample.Tilt), minTilt - 0.5f, minTilt + 0.5f);
        Assert.InRange(samples.Max(sample => sample.Tilt), maxTilt - 0.5f, maxTilt + 0.5f);
        Assert.InRange(samples.Max(sample => sample.At.Length()), minShake, maxShake);
        Assert.InRange(samples.Skip(samples.Count / 2).Max(sample => sample.At.Length()), minShake, maxShake);
    }

    [Theory]
    [InlineData(TroopId.Man, "attack", -30f, 0f, 0.5f)]
    [InlineData(TroopId.Ram, "attack", 0f, -1f, 1.5f)]
    public void ATroopWindsUpAndStrikesAtAFoeInReach(TroopId kind, string clip, float lean, float back, float forward)
    {
        using var stage = new Stage(new GameConfig
        {
            StaticBlocks = [Source(3, 0, troop: kind)],
            Waves = [Wave(Turn(EnemyId.Normal1, delay: 4f))],
        });
        stage.Press("Play");
        stage.Until(() => Troops.Exists(troop => troop.CurState == TroopController.State.Ground));
        stage.Until(() => Enemies is [{ Invisible: false }]);
        var troop = Troops.Single();
        var foe = Enemies[0];
        foe.Stat.MaxHP = 1e9;
        var at = troop.Transform.Position + new Vector3(3f, 0f, 0f);
        stage.Host.FrameStarting += () =>
        {
            foe.Transform.Position = at;
            foe.PauseWeapons(true);
        };
        stage.Until(() => Vector3.Distance(troop.Transform.Position, at) < 0.6f);

        var samples = Record(stage, troop, seconds: 3f);

        Assert.Contains(samples, sample => sample.Clip == clip);
        Assert.InRange(samples.Min(sample => sample.Tilt), lean - 1f, lean + 0.5f);
        Assert.InRange(samples.Min(sample => sample.At.X), back - 0.05f, back + 0.05f);
        Assert.InRange(samples.Max(sample => sample.At.X), forward - 0.05f, forward + 0.2f);
        Assert.Contains(samples, sample => sample.At.Length() < 0.01f && MathF.Abs(sample.Tilt) < 0.5f);
    }

    [Fact]
    public void AManWearsHisHelmetAndRidesHisHorseWithHisLegsAstride()
    {
        using var stage = new Stage(Source(3, 0), Gear(3, 1, EquipmentId.Horse), Gear(3, 2, EquipmentId.Helmet));
        stage.Press("Play");
        stage.Until(() => Troops.Count == 1);
        At(3, 0)!.Pause();
        stage.Until(() => Troops is [{ CurState: TroopController.State.Ground }]);
        var man = Troops[0];
        SpriteRenderer Piece(string name) =>
            man.FindAllBelow<SpriteRenderer>(includeInactive: true).Single(sprite => sprite.SceneObject.Name == name);

        var samples = Record(stage, man, seconds: 0.5f);

        Assert.Equal((true, "Horse"), (Piece("Pet").SceneObject.IsActive, Piece("Pet").Sprite?.Name.Split('/')[^1]));
        Assert.Equal((true, "Helmet"), (Piece("Helmet").SceneObject.IsActive, Piece("Helmet").Sprite?.Name.Split('/')[^1]));
        var body = man.FindAllBelow<Transform>().Single(part => part.SceneObject.Name == "Body");
        Assert.Equal(new Vector3(-0.6f, 0.6f, 0f), body.LocalPosition);
        Assert.All(samples, sample => Assert.Equal("ride", sample.Clip));
    }

    /// <summary>A man jumps for joy waving his arms; a ram hops and rocks.</summary>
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

        Assert.All(samples, sample => Assert.Equal(clip ?? samples[0].Clip, sample.Clip));
        Assert.InRange(samples.Max(sample => sample.At.Y), height - 0.05f, height + 0.05f);
        Assert.InRange(samples.Min(sample => sample.At.Y), -0.05f, 0.05f);
        if (rocks)
        {
            Assert.InRange(samples.Max(sample => MathF.Abs(sample.Tilt)), 5f, 15.5f);
        }
    }

    private static List<(string? Clip, float Tilt, Vector3 At)> Record(Stage stage, TroopController troop, float seconds)
    {
        var view = troop.Unit.Renderer!.Transform;
        var figure = troop.FindAllBelow<Skeleton>().Single();
        var samples = new List<(string?, float, Vector3)>();
        for (var left = seconds; left > 0f; left -= stage.Host.FrameSeconds)
        {
            stage.Host.Step();
            var tilt = view.LocalAngle > 180f ? view.LocalAngle - 360f : view.LocalAngle;
            samples.Add((figure.ClipOn()?.Name, tilt, view.LocalPosition));
        }

        return samples;
    }
}
