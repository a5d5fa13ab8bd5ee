/*
 * Checks how QualityManager picks, limits and announces a quality level, and how QualityAdaptive
 * moves it with the measured frame rate. Quality.Level is the shared state: tests set it directly
 * as a starting point, then act through the manager or let the host run frames of a chosen length.
 * The manager's two switches and its change event are checked against the resulting level.
 */
using Orvel.Utils;

namespace Cinderline.Framework.Tests;

public sealed class QualityTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    private static QualityManager Manager => QualityManager.Instance;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Several rows differ in one value to pin a limit: memory 511 against 512 and 128 against 129,
    /// shader level 9 against 10 and 19 against 20, processors 2 against 3 and 5 against 6. The
    /// screen stays the same throughout.
    /// </summary>
    [Theory]
    [InlineData(50, 8, 2048, QualityLevel.High)]
    [InlineData(30, 3, 511, QualityLevel.Medium)]
    [InlineData(30, 3, 512, QualityLevel.High)]
    [InlineData(25, 2, 256, QualityLevel.Low)]
    [InlineData(19, 4, 129, QualityLevel.Medium)]
    [InlineData(19, 4, 128, QualityLevel.Low)]
    [InlineData(10, 3, 256, QualityLevel.Medium)]
    [InlineData(9, 3, 256, QualityLevel.Low)]
    [InlineData(20, 6, 512, QualityLevel.High)]
    [InlineData(19, 6, 512, QualityLevel.Medium)]
    [InlineData(30, 5, 256, QualityLevel.Medium)]
    [InlineData(30, 6, 256, QualityLevel.High)]
    [InlineData(25, 3, 256, QualityLevel.Medium)]
    public void DetectionWeighsTheDeviceAgainstTheScreen(int shader, int processors, int memory, QualityLevel expected)
    {
        _host.Display.Size = new Int2(1080, 2400);
        _host.Device = new DeviceInfo { ShaderLevel = shader, ProcessorCount = processors, GraphicsMemoryMegabytes = memory };

        Manager.AutoDetectQualityLevel();

        Assert.Equal(expected, Manager.GetQualityLevel());
    }

    [Fact]
    public void TheSwitchesAlwaysFollowButOnlyAChangeIsAnnounced()
    {
        var changes = 0;
        Assert.Equal((true, true), (Manager.EnableBeautify, Manager.EnableReflection));
        Manager.OnQualityChanged += () => changes++;
        // Set behind the manager's back, so SetLevel(Medium) finds the level already there: it
        // announces nothing but must still turn reflection off.
        Quality.Level = 1;

        Manager.SetLevel(QualityLevel.Medium);
        Assert.Equal((true, false, 0), (Manager.EnableBeautify, Manager.EnableReflection, changes));

        Manager.DecreaseLevel();
        // The level is already Low, so this second call changes nothing and the count stays at
        // one.
        Manager.DecreaseLevel();
        Assert.Equal((false, false, 1), (Manager.EnableBeautify, Manager.EnableReflection, changes));
    }

    /// <summary>
    /// A number outside the enum is moved to the nearest end before it is compared: from High,
    /// asking for 99 is no change, while from Medium, 7 gives High and one announcement.
    /// </summary>
    [Theory]
    [InlineData(2, 3, QualityLevel.High, 0)]
    [InlineData(2, 99, QualityLevel.High, 0)]
    [InlineData(0, -1, QualityLevel.Low, 0)]
    [InlineData(1, 7, QualityLevel.High, 1)]
    [InlineData(1, -4, QualityLevel.Low, 1)]
    public void ALevelPastAnEndIsThatEnd(int start, int asked, QualityLevel reached, int changes)
    {
        Quality.Level = start;
        var announced = 0;
        Manager.OnQualityChanged += () => announced++;

        Manager.SetLevel((QualityLevel)asked);

        Assert.Equal((reached, changes), (Manager.GetQualityLevel(), announced));
        Assert.Equal((reached >= QualityLevel.Medium, reached == QualityLevel.High), (Manager.EnableBeautify, Manager.EnableReflection));
    }

    /// <summary>
    /// Each digit is the level after one run at the matching rate: from 2, rates of 20, 60 and 20
    /// give 1, 2 and 1. The component must still exist before each run and be gone after the last,
    /// so the row's length also fixes when it stops.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 30, 30, 30, 30 }, "1111")]
    [InlineData(2, new[] { 20, 60, 20 }, "121")]
    [InlineData(2, new[] { 20, 20, 20, 20, 20, 20, 20, 20 }, "10000000")]
    [InlineData(0, new[] { 60, 60, 60, 60, 60, 60, 60, 60 }, "12222222")]
    public void TheLevelFollowsTheFrameRateUntilItIsStableOrFlickers(int start, int[] rates, string levels)
    {
        Quality.Level = start;
        var adaptive = new SceneObject("Quality").Add<QualityAdaptive>();
        _host.Step();

        var seen = "";
        foreach (var rate in rates)
        {
            Assert.True(adaptive.Exists());
            _host.FrameSeconds = 1f / rate;
            _host.Run(5.05f);
            seen += Quality.Level;
        }

        Assert.Equal(levels, seen);
        Assert.False(adaptive.Exists());
    }

    [Theory]
    [InlineData(32f, 64f)]
    [InlineData(16f, 32f)]
    public void AFrameRateRightAtAThresholdChangesNothing(float lower, float upper)
    {
        Quality.Level = 1;
        var adaptive = new SceneObject("Quality").Add<QualityAdaptive>();
        (adaptive.LowerFPSThreshold, adaptive.UpperFPSThreshold) = (lower, upper);
        // A 32nd of a second is exact in binary, so the mean comes out at 32 with no rounding; the
        // rows make that the lower and then the upper threshold.
        _host.FrameSeconds = 1f / 32f;

        _host.Run(5.05f);

        Assert.Equal(QualityLevel.Medium, Manager.GetQualityLevel());
    }

    [Fact]
    public void APauseDoesNotSpoilTheMean()
    {
        new SceneObject("Quality").Add<QualityAdaptive>();
        _host.FrameSeconds = 1f / 20f;
        // These frames take no scaled time, so a rate worked out as one over their length would be
        // infinite and swamp the mean.
        Time.Scale = 0f;
        _host.Step(5);
        Time.Scale = 1f;
        _host.Run(5.2f);

        Assert.Equal(QualityLevel.Medium, Manager.GetQualityLevel());
    }
}
