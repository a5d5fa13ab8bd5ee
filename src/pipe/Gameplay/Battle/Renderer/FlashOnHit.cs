namespace Zorvan;

/// <summary>Turns a unit's sprites and rigs white for a moment after each hit.</summary>
public sealed class FlashOnHit() : TimedEffectOnHit(duration: 0.2f)
{
    private const string FlashAmount = "_FlashAmount";

    [Field] private List<Renderer> _spriteRenderers = [];

    private bool _isInit;

    /// <summary>Takes every sprite that is active under the object.</summary>
    public void GetLstSpriteRenderer() => _spriteRenderers = [.. this.FindAllBelow<SpriteRenderer>()];

    protected override void Show(bool isOn)
    {
        _isInit |= isOn;
        if (!_isInit)
        {
            return;
        }

        foreach (var renderer in _spriteRenderers)
        {
            renderer.Values.Set(FlashAmount, isOn ? 1f : 0f);
        }
    }

    protected override void OnDisable() => Reset();
}
