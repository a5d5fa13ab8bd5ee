using System.Diagnostics;

namespace Orvel.Utils;

/// <summary>Lowers or raises the quality level until the frame rate is stable, and then removes itself.</summary>
public sealed class QualityAdaptive : Component
{
    private const int StableAbove = 3;
    private const int FlickeringFrom = 2;

    [Field] private int numberOfDataPoints;
    [Field] private float currentAverageFps;

    [Field] public float TimeIntervalToAdaptQualitySettings = 5f;
    [Field] public float LowerFPSThreshold = 25f;
    [Field] public float UpperFPSThreshold = 40f;

    /// <summary>The evaluations that changed nothing, less those that did.</summary>
    [Field] private int stability;
    [Field] private bool lastMovementWasDown;

    /// <summary>The changes of direction, of which the first step down is one.</summary>
    [Field] private int flickering;

    private static QualityManager Manager => QualityManager.Instance;

    /// <summary>Folds a frame rate into the mean, and gives the new mean.</summary>
    public float UpdateCumulativeAverageFPS(float newFPS)
    {
        numberOfDataPoints++;
        currentAverageFps += (newFPS - currentAverageFps) / numberOfDataPoints;
        return currentAverageFps;
    }

    protected override void OnStart() => StartRoutine(Adapt());

    protected override void OnUpdate()
    {
        // A paused frame has no rate, and would leave the mean no number.
        if (Time.Delta > 0f)
        {
            UpdateCumulativeAverageFPS(1f / Time.Delta);
        }
    }

    [Conditional("DEBUG")]
    private static void Trace(string message) => Log.Info(message);

    private IEnumerator<Wait> Adapt()
    {
        while (true)
        {
            yield return Wait.Seconds(TimeIntervalToAdaptQualitySettings);
            Evaluate();
            numberOfDataPoints = 0;
            currentAverageFps = 0f;
        }
    }

    private void Evaluate()
    {
        Trace($"Current Average Framerate is: {currentAverageFps} stability={stability}");
        if (currentAverageFps < LowerFPSThreshold && !Manager.IsMinQuality())
        {
            StepDown();
        }
        else if (currentAverageFps > UpperFPSThreshold && !Manager.IsMaxQuality())
        {
            StepUp();
        }
        else
        {
            stability++;
        }

        if (stability > StableAbove)
        {
            Trace("Framerate is stable now, removing automatic adaptation.");
            Destroy();
        }
    }

    private void StepDown()
    {
        Manager.DecreaseLevel();
        CountMovement(down: true);
        Trace($"Reducing Quality Level, now {Manager.GetQualityLevel()}");
        if (flickering >= FlickeringFrom)
        {
            Trace($"Flickering detected, staying at {Manager.GetQualityLevel()} to stabilise.");
            Destroy();
        }
    }

    private void StepUp()
    {
        Manager.IncreaseLevel();
        CountMovement(down: false);
        Trace($"Increasing Quality Level, now {Manager.GetQualityLevel()}");
    }

    private void CountMovement(bool down)
    {
        stability--;
        if (down != lastMovementWasDown)
        {
            flickering++;
        }

        lastMovementWasDown = down;
    }
}
