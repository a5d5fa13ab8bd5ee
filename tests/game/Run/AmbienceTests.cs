/*
 * Checks the wind-blown dust and sand over the view and the idle motion of the medic. Begin starts
 * a short run; the test then changes the camera or lets time pass, and reads the particle
 * settings, the drawn quads or sampled positions. WindController is the shared source of direction
 * and strength that dust and sand must follow. Motion is judged by the range of the samples and by
 * Periods, the time between upward crossings of a midpoint.
 */
using DustWind;

namespace Vo.Tests;

public sealed class AmbienceTests : ShortRun
{
    [Fact]
    public void DustAndSandCoverTheViewAtAnyZoomAndFollowTheWind()
    {
        Begin(OneRoom);
        var camera = Camera.Main!;
        var dust = Scenes.Find<ParticleSizeByPixels>()!.Require<ParticleSystem>();
        var sand = Scenes.Find<DriftingOverlay>()!;
        var wideSize = dust.Size.Mean;

        camera.Size /= 2f;
        Host.Run(2f);

        Assert.Equal(wideSize / 2f, dust.Size.Mean, tolerance: 0.001f);
        foreach (var (cover, size) in new[] { (dust.Transform, dust.ShapeSize), (sand.Transform, sand.Transform.Scale.XY) })
        {
            var area = Rect.Around(cover.Position.XY, size);
            // With both opposite corners inside, the whole view is covered.
            Assert.True(area.Contains(camera.ViewRect.Min) && area.Contains(camera.ViewRect.Max));
        }

        var wind = WindController.I!;
        Assert.Equal(wind.DirNorm.Angle, dust.Velocity.Angle, tolerance: 0.01f);
        Assert.Equal(wind.Strength, sand.Values.GetFloat(DriftingOverlay.WindStrength));
        Assert.Equal(1, Host.Sound.TimesPlayed("amb_wind"));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void SandRepeatsThreeTimesAcrossItsVeilInSquareTilesAtAnyZoom(float zoom)
    {
        Begin(OneRoom);
        Camera.Main!.Size *= zoom;
        Host.Run(0.5f);

        var sand = Assets.Require<Sprite>("fx/sand").Texture;
        var batch = Assert.Single(Screen.DrawList.Batches.ToArray(), batch => batch.State.Texture == sand);
        var quad = Screen.DrawList.Quads[batch.FirstQuad];
        // A texture coordinate of 1 is one full repeat, so the span over the corners is the number
        // of repeats; taking the least and greatest makes the order of the corners and a flip
        // harmless.
        var repeats = Rect.Between(
            Vector2.Min(Vector2.Min(quad.A.Uv, quad.B.Uv), Vector2.Min(quad.C.Uv, quad.D.Uv)),
            Vector2.Max(Vector2.Max(quad.A.Uv, quad.B.Uv), Vector2.Max(quad.C.Uv, quad.D.Uv))).Size;
        var tile = quad.Bounds.Size / repeats;

        Assert.Equal(3f, repeats.X, tolerance: 0.001f);
        Assert.Equal(tile.X, tile.Y, tolerance: 0.01f);
        Assert.True(quad.Bounds.Size.X >= Screen.Width, $"The veil is {quad.Bounds.Size.X} wide.");

        // A faint veil, thicker as the wind gusts: a tenth, and up to twelve hundredths more at full strength.
        Assert.Equal(0.1f + (0.12f * WindController.I!.Strength), quad.A.Color.A / 255f, tolerance: 0.004f);
    }

    [Fact]
    public void TheMedicBobsAndTipsTheirHatEndlessly()
    {
        Begin("1|1|24|NPC|None|0|false|");
        var figure = Scenes.Find<NPCRenderer>()!;
        var body = figure.Transform.FindChild("Body")!;
        var hat = body.FindChild("Hat")!;

        // 6.5 and 8.5 seconds are a little over two periods of 3 and 4, enough for the two rises
        // that Periods requires.
        var heights = Sample(() => body.LocalPosition.Y, 6.5f);
        var tilts = Sample(() => hat.LocalAngle, 8.5f);

        // Up 0.05 and down again every 3 s; the hat to 5 degrees and back every 4 s.
        Assert.Equal((0f, 0.05f), (heights.Min(), heights.Max()), new NearPair(0.002f));
        Assert.All(Periods(heights, 0.025f), period => Assert.Equal(3f, period, tolerance: 0.07f));
        Assert.Equal((0f, 5f), (tilts.Min(), tilts.Max()), new NearPair(0.1f));
        Assert.All(Periods(tilts, 2.5f), period => Assert.Equal(4f, period, tolerance: 0.07f));
    }

    /// <summary>The seconds between the frames at which the samples rise past the mark; there must be two such at least.</summary>
    private List<float> Periods(List<float> samples, float mark)
    {
        // Below the mark before and at or above it now makes one rise, so a sample that rests on
        // the mark is not counted twice.
        var rises = Enumerable.Range(1, samples.Count - 1).Where(i => samples[i] >= mark && samples[i - 1] < mark).ToList();
        Assert.True(rises.Count >= 2, $"It rose past {mark} {rises.Count} times.");
        return [.. rises.Zip(rises.Skip(1), (a, b) => (b - a) * Host.FrameSeconds)];
    }

    private sealed class NearPair(float tolerance) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) <= tolerance && MathF.Abs(a.Item2 - b.Item2) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code, which only a
        /// constant can promise.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }
}
