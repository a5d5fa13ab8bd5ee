namespace Cinderline.Engine;

/// <summary>A unit square of a wrapping sprite that drifts with the wind, such as blowing sand. Material values steer it.</summary>
public sealed class DriftingOverlay : Renderer
{
    /// <summary>Repeats across and up.</summary>
    public const string Tiling = "_Tiling";

    /// <summary>Repeats a second at full wind.</summary>
    public const string Speed = "_Speed";

    public const string Opacity = "_Opacity";
    public const string WindDirection = "_WindDir";
    public const string WindStrength = "_WindStrength";

    private static readonly Rect Square = Rect.Around(Vector2.Zero, Vector2.One);

    [Field] private Sprite? _sprite;

    /// <summary>Summed frame by frame: a gust then changes the speed instead of making the pattern jump.</summary>
    private Vector2 _drift;

    protected override Rect? LocalBounds => Square;

    protected override void OnAnimate()
    {
        var wind = Values.GetVector(WindDirection, Vector4.UnitX).AsVector2() * Values.GetFloat(WindStrength, 1f);
        _drift = Fraction(_drift + wind * (Values.GetFloat(Speed) * Time.Delta));
    }

    protected internal override void Draw(Painter painter)
    {
        var size = Transform.Scale.XY;
        if (_sprite is null || size.X == 0f || size.Y == 0f)
        {
            return;
        }

        var tiling = Values.GetVector(Tiling, Vector4.One).AsVector2();

        // The pattern stays fixed to the ground while the square follows a camera.
        var place = Transform.Position.XY / size * tiling;
        var color = Color.WithAlpha(Color.A * Values.GetFloat(Opacity, 1f));
        painter.DrawRepeats(_sprite, Square, new Rect(Fraction(place - _drift), tiling), color);
    }

    private static Vector2 Fraction(Vector2 repeats) => new(Scalar.Wrap(repeats.X, 1f), Scalar.Wrap(repeats.Y, 1f));
}
