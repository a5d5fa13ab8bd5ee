/*
 * Redraws a kinked line after the frame's other updates, so that it follows both ends. The kinks
 * are kept as shares of the length and redrawn at random only when the flicker time runs out.
 */
namespace Vo;

/// <summary>Keeps a line crackling between two moving ends.</summary>
public sealed class LightningArc : Component
{
    private const int Kinks = 5;

    private readonly float[] _swerves = new float[Kinks];

    [Field] private LineRenderer _line = null!;
    [Field] private Transform _from = null!;
    [Field] private Transform _to = null!;

    /// <summary>How far a kink may stand aside, as a share of the arc's length.</summary>
    [Field] private float _swerve = 0.06f;

    [Field] private float _flickerSeconds = 0.05f;

    private float _untilFlicker;

    protected override void OnLateUpdate()
    {
        _untilFlicker -= Time.Delta;
        if (_untilFlicker <= 0f)
        {
            Flicker();
        }

        var from = _from.Position.XY;
        var span = _to.Position.XY - from;
        // Square to the span and just as long, so a swerve scales with the arc: over a length of
        // 10, 0.06 moves a kink by 0.6.
        var aside = new Vector2(-span.Y, span.X);
        _line.PointCount = Kinks + 2;
        _line.SetPoint(0, from);
        for (var i = 1; i <= Kinks; i++)
        {
            _line.SetPoint(i, from + span * i / (Kinks + 1) + aside * _swerves[i - 1]);
        }

        _line.SetPoint(Kinks + 1, from + span);
    }

    private void Flicker()
    {
        _untilFlicker = _flickerSeconds;
        for (var i = 0; i < Kinks; i++)
        {
            _swerves[i] = Chance.Between(-_swerve, _swerve);
        }
    }
}
