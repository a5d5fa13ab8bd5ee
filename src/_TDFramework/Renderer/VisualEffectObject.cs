namespace TD;

/// <summary>A short effect placed in the world.</summary>
public class VisualEffectObject : TimedEffectObject
{
    private protected override void ReturnTo(TDObjectManager manager) => manager.ReturnVisualEffect(this);
}
