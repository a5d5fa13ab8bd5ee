namespace Orvel.Utils;

/// <summary>Sets the engine's quality level, and can guess the level that suits the device.</summary>
public sealed class QualityManager : Singleton<QualityManager>
{
    /// <summary>What a frame costs apart from filling the screen, in pixels.</summary>
    private const int OverheadPixels = 120000;
    private const float NeedPerPixel = 3e-5f;

    /// <summary>How many times the screen's need a device must have for each level.</summary>
    private static readonly float[] LevelFactors = [5f, 30f, 100f, 200f, 320f];

    public bool EnableBeautify = true;
    public bool EnableReflection = true;

    public event Action? OnQualityChanged;

    public QualityLevel GetQualityLevel() =>
        Enum.IsDefined((QualityLevel)Quality.Level) ? (QualityLevel)Quality.Level : QualityLevel.Low;

    public bool IsMinQuality() => GetQualityLevel() == QualityLevel.Low;

    public bool IsMaxQuality() => GetQualityLevel() == QualityLevel.High;

    public void DecreaseLevel()
    {
        if (!IsMinQuality())
        {
            SetLevel(GetQualityLevel() - 1);
        }
    }

    public void IncreaseLevel()
    {
        if (!IsMaxQuality())
        {
            SetLevel(GetQualityLevel() + 1);
        }
    }

    /// <summary>
    /// A level past either end is that end, as the engine takes it. The switches follow the level even when that does not change;
    /// the event is only for a change.
    /// </summary>
    public void SetLevel(QualityLevel level)
    {
        if (!CheckLevelCount())
        {
            return;
        }

        level = (QualityLevel)Math.Clamp((int)level, (int)QualityLevel.Low, (int)QualityLevel.High);
        EnableBeautify = level >= QualityLevel.Medium;
        EnableReflection = level == QualityLevel.High;

        if ((int)level != Quality.Level)
        {
            Quality.Level = (int)level;
            OnQualityChanged?.Invoke();
        }
    }

    public void AutoDetectQualityLevel()
    {
        if (!CheckLevelCount())
        {
            return;
        }

        var device = Application.Host.Device;
        Log.Info($"System Info: shaderLevel={device.ShaderLevel} vram={device.GraphicsMemoryMegabytes} cpus={device.ProcessorCount}");

        var has = PowerOf(device);
        var need = (Screen.Width * Screen.Height + OverheadPixels) * NeedPerPixel;
        var level = QualityLevel.Low;
        while (level < QualityLevel.High && need * LevelFactors[(int)level + 1] < has)
        {
            level++;
        }

        Log.Info($"Auto detect quality: {Screen.Width}x{Screen.Height} need {need} has {has} = {level} level");
        SetLevel(level);
    }

    private static int PowerOf(DeviceInfo device)
    {
        var power = device.ShaderLevel switch
        {
            < 10 => 1000,
            < 20 => 1300,
            < 30 => 2000,
            _ => 3000,
        };
        power *= device.ProcessorCount switch
        {
            <= 2 => 1,
            <= 5 => 2,
            _ => 3,
        };
        return device.GraphicsMemoryMegabytes switch
        {
            <= 128 => power / 2,
            < 512 => power,
            _ => power * 2,
        };
    }

    private static bool CheckLevelCount()
    {
        if (Quality.LevelNames.Count == Enum.GetValues<QualityLevel>().Length)
        {
            return true;
        }

        Log.Error("Please update eQualityLevel to the new quality levels.");
        return false;
    }
}
