namespace Cinderline.Engine;

/// <summary>Draws a laid-out text into a box: every outline first, so that none cuts into a neighbouring letter.</summary>
/// <param name="placement">From the text's own space into the world.</param>
internal readonly struct TextPainter(Painter painter, TextBlock block, Matrix3x2 placement, Rect box, Alignment align)
{
    private const float ItalicSlant = 0.2f;

    /// <param name="tint">Multiplies everything, colours from tags too. The alpha of <paramref name="fill"/> does the same.</param>
    public void Draw(Color fill, Color outline, Color tint)
    {
        tint = tint.WithAlpha(tint.A * fill.A);
        if (outline.A > 0f)
        {
            // Outlines overlap each other and show through fading letters, so they fade ahead of them.
            DrawLayer(outline, tint.WithAlpha(tint.A * tint.A), isOutline: true);
        }

        DrawLayer(fill.WithAlpha(1f), tint, isOutline: false);
    }

    private void DrawLayer(Color color, Color tint, bool isOutline)
    {
        var size = block.FittedSize;
        var pixelSize = size * painter.PixelsPerUnit;
        var letters = block.Letters;
        var top = box.Max.Y - (box.Height - block.Lines.Size.Y * size) * align.Along(Axis.Vertical);
        foreach (var line in block.Lines.Lines)
        {
            // Capitals sit in the middle of their line, which centres a label by eye.
            var height = line.Scale * size * block.LineHeight;
            var baseline = top - (height + line.Scale * size * Font.Get(letters[line.Start].Weight).CapHeight) * 0.5f;
            var pen = new Vector2(box.X + (box.Width - line.Width * size) * align.Along(Axis.Horizontal), baseline);
            for (var i = line.Start; i < line.End; i++)
            {
                ref readonly var letter = ref letters[i];
                var glyph = Font.Get(letter.Weight)[letter.Character == '\n' ? ' ' : letter.Character];
                if ((isOutline ? glyph.Outline(pixelSize * letter.Scale) : glyph.Fill(pixelSize * letter.Scale)) is { } image)
                {
                    DrawGlyph(image, letter, pen, size * letter.Scale, (isOutline ? color : letter.Color ?? color) * tint);
                }

                pen.X += letter.Advance * size;
            }

            top -= height;
        }
    }

    private void DrawGlyph(GlyphImage image, in Letter letter, Vector2 pen, float size, Color color)
    {
        var area = new Rect(pen + image.Bounds.Min * size, image.Bounds.Size * size);
        if (letter.Italic)
        {
            painter.SetTransform(new Matrix3x2(1f, 0f, ItalicSlant, 1f, -ItalicSlant * pen.Y, 0f) * placement);
            painter.DrawQuad(image.Texture, area, image.Uv, color);
            painter.SetTransform(placement);
        }
        else
        {
            painter.DrawQuad(image.Texture, area, image.Uv, color);
        }
    }
}
