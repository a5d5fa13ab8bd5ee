/*
 * Sets each listed sprite to the hit colour when shown and to plain white when hidden, whatever
 * colour it had before.
 */
namespace TD;

/// <summary>Tints sprites when their owner is hit.</summary>
public class ColorOnHitSpr() : TimedEffectOnHit(duration: 0.25f)
{
    [Field] private List<SpriteRenderer> _sprs = [];
    [Field] private Color _color = Color.Red;

    protected override void Show(bool isOn)
    {
        foreach (var sprite in _sprs)
        {
            sprite.Color = isOn ? _color : Color.White;
        }
    }
}
