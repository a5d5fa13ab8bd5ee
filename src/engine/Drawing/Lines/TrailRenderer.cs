namespace Cinderline.Engine;

/// <summary>Draws the way that its object has lately come. The band starts at the object and ends at the tail.</summary>
public sealed class TrailRenderer : BandRenderer
{
    /// <summary>Where the object has been, oldest first.</summary>
    private readonly List<(Vector2 Point, double Time)> _marks = [];

    public TrailRenderer() => EndWidth = 0f;

    /// <summary>How long a piece of trail lasts, in seconds.</summary>
    [Field] public float Lifetime { get; set; } = 0.2f;

    /// <summary>How far the object moves before the trail gets another point.</summary>
    [Field] public float Spacing { get; set; } = 0.1f;

    /// <summary>While false the trail grows no further, and what there is fades as usual.</summary>
    [Field] public bool Emitting { get; set; } = true;

    public void Clear() => _marks.Clear();

    protected internal override bool IsSeenBy(Camera? camera) => _marks.Count > 0 && base.IsSeenBy(camera);

    protected override void OnBeforeDraw()
    {
        var position = Transform.Position.XY;
        if (Emitting && (_marks.Count == 0 || Vector2.Distance(_marks[^1].Point, position) >= Spacing))
        {
            _marks.Add((position, Time.Elapsed));
        }

        TrimTail(Time.Elapsed - Lifetime);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private protected override void Trace()
    {
        if (Emitting)
        {
            PassThrough(Transform.Position.XY);
        }

        for (var i = _marks.Count - 1; i >= 0; i--)
        {
            PassThrough(_marks[i].Point);
        }
    }

    /// <summary>The tail slides from one mark to the next, so it shortens smoothly.</summary>
    private void TrimTail(double oldest)
    {
        while (_marks.Count > 0 && _marks[0].Time < oldest)
        {
            if (_marks is [var tail, var next, ..] && next.Time > oldest)
            {
                _marks[0] = (Vector2.Lerp(tail.Point, next.Point, (float)((oldest - tail.Time) / (next.Time - tail.Time))), oldest);
            }
            else
            {
                _marks.RemoveAt(0);
            }
        }
    }
}
