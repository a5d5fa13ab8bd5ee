using Cinderline.Bake.Art;
using SkiaSharp;

namespace Cinderline.Bake.Fonts;

/// <summary>A glyph at one size in white: its plain shape, or that shape grown to lie under it as an outline.</summary>
internal sealed class GlyphPicture
{
    private const int ClearMargin = 2;

    private readonly char _character;
    private readonly int _size;
    private readonly bool _isOutline;
    private readonly SKRectI _bounds;

    public GlyphPicture(char character, int size, SKPath shape, float outline)
    {
        _character = character;
        _size = size;
        _isOutline = outline > 0;
        _bounds = SKRectI.Ceiling(SKRect.Inflate(shape.TightBounds, outline + ClearMargin, outline + ClearMargin), outwards: true);

        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        Tile = new Tile(Picture.Paint(_bounds.Width, _bounds.Height, canvas =>
        {
            canvas.Translate(-_bounds.Left, -_bounds.Top);
            canvas.DrawPath(shape, paint);
            if (_isOutline)
            {
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = 2 * outline;
                paint.StrokeJoin = SKStrokeJoin.Round;
                canvas.DrawPath(shape, paint);
            }
        }));
    }

    public Tile Tile { get; }

    /// <summary>Where the picture lies in the atlas, then its lower left corner from the pen, in pixels.</summary>
    public string Describe()
    {
        object[] cells =
        [
            _isOutline ? "outline" : "fill", (int)_character, _size,
            Tile.PageName, Tile.X, Tile.Y, _bounds.Width, _bounds.Height, _bounds.Left, -_bounds.Bottom,
        ];
        return string.Join('\t', cells);
    }
}
