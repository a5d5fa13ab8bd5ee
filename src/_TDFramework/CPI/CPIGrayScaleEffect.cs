/*
 * Switches a grayscale effect on or off for a list of sprites, adding the component only when
 * switching on, so that switching off leaves sprites without one alone.
 */
namespace TD;

/// <summary>Turns chosen sprites gray.</summary>
public class CPIGrayScaleEffect : Component
{
    [Field] private List<SpriteRenderer> _lstRenderer = [];
    [Field] private bool _applyOnStart = true;

    public void Apply(bool add)
    {
        foreach (var sprite in _lstRenderer)
        {
            var effect = add ? sprite.FindOrAdd<GrayscaleEffect>() : sprite.Find<GrayscaleEffect>();
            effect?.Enabled = add;
        }
    }

    protected override void OnStart()
    {
        if (_applyOnStart)
        {
            Apply(true);
        }
    }
}
