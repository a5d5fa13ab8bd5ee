using TD;

/// <summary>Shows a radar's range as a healing circle on the ground.</summary>
public sealed class HealingCarRadarRenderer : RadarRenderer
{
    /// <summary>Its sprite has a radius of one unit.</summary>
    [Field] private SpriteRenderer _healingCircleScan = null!;

    [Field] private Radar? _radar;

    public override void SetRange(float radius) => _healingCircleScan.Transform.LocalScale = new Vector3(radius);

    protected override void OnEnable() => SetRange(_radar?.Range ?? 0f);
}
