namespace TD;

/// <summary>Tints skeletons when their owner is hit.</summary>
public class ColorOnHitSkeleton() : TimedEffectOnHit(duration: 0.25f)
{
    [Field] private List<Skeleton> _skeletons = [];
    [Field] private Color _color = Color.Red;

    protected override void Show(bool isOn)
    {
        foreach (var skeleton in _skeletons)
        {
            if (isOn)
            {
                skeleton.Color = _color;
            }
            else if (skeleton.Color == _color)
            {
                // Any other colour is the view's own, such as the one it takes on at death.
                skeleton.Color = Color.White;
            }
        }
    }
}
