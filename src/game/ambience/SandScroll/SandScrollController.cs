/*
 * Sets the tiling, speed and opacity of its renderer's material values each late update, taking
 * gusts from WindController; without a camera or renderer it does nothing.
 */
using DustWind;

namespace SandScroll;

/// <summary>Steers the veil of blowing sand, which thickens in a gust.</summary>
public sealed class SandScrollController : Component
{
    private const float FewestRepeats = 0.01f;

    [Field] private Camera? _cam;
    [Field] private float repeatsAcrossWidth = 5f;
    [Field] private float baseOpacity = 0.08f;
    [Field] private float gustOpacityBoost = 0.03f;
    [Field] private float scrollSpeed = 0.4f;

    private MaterialValues? _mat;

    protected override void OnCreate() => _mat = this.Find<Renderer>()?.Values;

    protected override void OnLateUpdate()
    {
        if (!_cam.Exists() || _mat is null)
        {
            return;
        }

        var repeats = MathF.Max(repeatsAcrossWidth, FewestRepeats);
        // Dividing by the aspect keeps the repeats square: 5 across at an aspect of 2 gives 2.5
        // down.
        _mat.Set(DriftingOverlay.Tiling, new Vector4(repeats, repeats / _cam.Aspect, 0f, 0f));
        _mat.Set(DriftingOverlay.Speed, scrollSpeed);
        // With no wind the strength counts as 1, so the defaults give 0.11.
        _mat.Set(DriftingOverlay.Opacity, baseOpacity + (WindController.I?.Strength ?? 1f) * gustOpacityBoost);
    }
}
