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
            skeleton.Color = isOn ? _color : Color.White;
        }
    }
}
