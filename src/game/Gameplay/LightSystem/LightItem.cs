/*
 * Listens to the light system's event from start to destruction, which reaches it even while its
 * object is inactive.
 */
namespace Vo;

/// <summary>Keeps its object active at night only.</summary>
public sealed class LightItem : Component
{
    public void OnNightChange(bool isNight) => SceneObject.SetActive(isNight);

    protected override void OnStart()
    {
        LightSystem.Instance?.OnNightChange += OnNightChange;
        // The event reports only later changes.
        OnNightChange(LightSystem.Instance is { IsNight: true });
    }

    protected override void OnDestroy() => LightSystem.Instance?.OnNightChange -= OnNightChange;
}
