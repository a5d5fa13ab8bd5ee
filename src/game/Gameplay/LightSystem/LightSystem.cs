/*
 * Keeps the night flag, switches the global light's object to match, and tells subscribers through
 * SetNight, which the other switches call.
 */
namespace Vo;

/// <summary>Switches the scene between day and night.</summary>
public sealed class LightSystem : ManualSingletonMono<LightSystem>
{
    [Field] private GlobalLight _globalLight = null!;

    public event Action<bool>? OnNightChange;

    [Field] public bool IsNight { get; private set; }

    public void SetNight(bool isNight)
    {
        // Stored first, so subscribers that read IsNight see the new value.
        IsNight = isNight;
        _globalLight.SceneObject.SetActive(isNight);
        OnNightChange?.Invoke(isNight);
    }

    public void EnableNight() => SetNight(true);

    public void DisableNight() => SetNight(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        _globalLight.SceneObject.SetActive(IsNight);
    }
}
