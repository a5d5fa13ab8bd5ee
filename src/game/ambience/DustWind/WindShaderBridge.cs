/*
 * Copies the current wind's direction and strength to the global material values each late update;
 * with no wind, nothing is written.
 */
namespace DustWind;

/// <summary>Publishes the wind as global material values.</summary>
public sealed class WindShaderBridge : Component
{
    protected override void OnLateUpdate()
    {
        if (WindController.I is { } wind)
        {
            MaterialValues.Global.Set(DriftingOverlay.WindDirection, new Vector4(wind.DirNorm, 0f, 0f));
            MaterialValues.Global.Set(DriftingOverlay.WindStrength, wind.Strength);
        }
    }
}
