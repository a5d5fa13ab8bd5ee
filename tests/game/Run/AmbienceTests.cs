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
            Assert.True(area.Contains(camera.ViewRect.Min) && area.Contains(camera.ViewRect.Max));
        }

        var wind = WindController.I!;
        Assert.Equal(wind.DirNorm.Angle, dust.Velocity.Angle, tolerance: 0.01f);
        Assert.Equal(wind.Strength, sand.Values.GetFloat(DriftingOverlay.WindStrength));
        Assert.Equal(1, Host.Sound.TimesPlayed("amb_wind"));
    }
}
