namespace TD;

/// <summary>Switches on flash sprites, which lie over the owner's own, when it is hit.</summary>
public class FlashOnHitEnableSpr() : TimedEffectOnHit(duration: 0.2f)
{
    private const string FlashMark = "_Flash";

    [Field] protected List<SpriteRenderer> _spriteRenderers = [];

    /// <summary>Fills the list with the sprites below the object whose names mark them as flashes.</summary>
    public void GetLstSpriteRenderer()
    {
        _spriteRenderers.Clear();
        _spriteRenderers.AddRange(this.FindAllBelow<SpriteRenderer>().Where(sprite => sprite.SceneObject.Name.Contains(FlashMark)));
    }

    public void EnableFlash() => Show(true);

    public void DisableFlash() => Show(false);

    protected override void Show(bool isOn)
    {
        foreach (var sprite in _spriteRenderers)
        {
            sprite.Enabled = isOn;
        }
    }

    protected override void OnDisable() => Reset();
}
