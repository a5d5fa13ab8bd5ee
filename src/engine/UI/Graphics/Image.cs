namespace Cinderline.Engine;

/// <summary>A sprite, or without one a plain colour, over a rectangle. A sprite with borders is drawn as a nine-slice.</summary>
public class Image : Graphic, IPictured
{
    private const float QuarterTurn = 90f;
    private const int Quarters = 4;

    [Field] public Sprite? Sprite { get; set; }

    /// <summary>Shows the whole sprite as large as fits, undistorted.</summary>
    [Field] public bool KeepAspect { get; set; }

    /// <summary>Repeats the sprite instead of stretching it.</summary>
    [Field] public bool Tiled { get; set; }

    /// <summary>The canvas units that one pixel of a border or a tile covers.</summary>
    [Field] public float PixelScale { get; set; } = 1f;

    [Field] public ImageFill Fill { get; set; }

    /// <summary>How much of a filled image shows, from 0 to 1.</summary>
    [Field] public float FillAmount { get; set => field = Scalar.Clamp01(value); } = 1f;

    /// <summary>Sizes the rectangle to one canvas unit for each pixel of the sprite.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            RectTransform.Size = Sprite.Size;
        }
    }

    protected internal override void Draw(Painter painter, Color tint)
    {
        var area = RectTransform.Rect;
        if (area.Width <= 0f || area.Height <= 0f || !painter.IsVisible(area))
        {
            return;
        }

        if (KeepAspect && Sprite is not null)
        {
            var room = area.Size / Sprite.Size;
            area = Rect.Around(area.Center, Sprite.Size * MathF.Min(room.X, room.Y));
        }

        if (Fill == ImageFill.None || FillAmount >= 1f)
        {
            DrawWhole(painter, area, Color * tint);
        }
        else if (Fill is ImageFill.Clockwise or ImageFill.CounterClockwise)
        {
            DrawSector(painter, area, Color * tint);
        }
        else
        {
            DrawBar(painter, area, Color * tint);
        }
    }

    /// <summary>Where a ray from the middle meets the edge of the unit square.</summary>
    private static Vector2 EdgePoint(float degrees)
    {
        var direction = Vectors.FromAngle(degrees);
        return new Vector2(0.5f) + direction * (0.5f / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
    }

    private void DrawWhole(Painter painter, in Rect area, Color color)
    {
        if (Sprite is null)
        {
            painter.Fill(area, color);
        }
        else if (Tiled)
        {
            painter.DrawTiled(Sprite, area, Sprite.Size * PixelScale, color);
        }
        else if (Sprite.HasBorders && !KeepAspect)
        {
            painter.DrawSliced(Sprite, area, PixelScale, color);
        }
        else
        {
            painter.DrawStretched(Sprite, area, color);
        }
    }

    /// <summary>Cuts the whole picture off, so that a nine-slice keeps its rounded end.</summary>
    private void DrawBar(Painter painter, in Rect area, Color color)
    {
        var axis = Fill is ImageFill.FromLeft or ImageFill.FromRight ? Axis.Horizontal : Axis.Vertical;
        var size = area.Size * Vector2.One.With(axis, FillAmount);
        painter.PushClip(new Rect(Fill is ImageFill.FromLeft or ImageFill.FromBottom ? area.Min : area.Max - size, size));
        DrawWhole(painter, area, color);
        painter.PopClip();
    }

    private void DrawSector(Painter painter, in Rect area, Color color)
    {
        var sprite = Sprite ?? Sprite.White;
        var turn = Fill == ImageFill.Clockwise ? -QuarterTurn : QuarterTurn;
        for (var quarter = 0; quarter < FillAmount * Quarters; quarter++)
        {
            var start = QuarterTurn + quarter * turn;
            var share = MathF.Min(FillAmount * Quarters - quarter, 1f);
            var corner = EdgePoint(start + turn * MathF.Min(share, 0.5f));
            painter.DrawPart(sprite, area, new Vector2(0.5f), EdgePoint(start), corner, EdgePoint(start + turn * share), color);
        }
    }
}
