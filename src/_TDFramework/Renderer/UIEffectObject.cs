namespace TD;

/// <summary>A short effect under the UI canvas.</summary>
public class UIEffectObject : TimedEffectObject
{
    private protected override void ReturnTo(TDObjectManager manager) => manager.ReturnUIEffect(this);
}
