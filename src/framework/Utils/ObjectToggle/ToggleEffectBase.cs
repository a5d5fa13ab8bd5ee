namespace Orvel.Utils;

/// <summary>How a toggle appears and disappears: by switching the effect's own object, unless a subclass animates instead.</summary>
public abstract class ToggleEffectBase : Component
{
    public virtual void Visable() => SceneObject.SetActive(true);

    public virtual void Disable() => SceneObject.SetActive(false);
}
