using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vector2 = System.Numerics.Vector2;

namespace Cinderline.Desktop;

/// <summary>An area of the window or, with a target, a texture. The window's rows count down and a texture's count up.</summary>
internal readonly record struct Surface(RenderTarget2D? Target, Rectangle Area)
{
    public Matrix Projection => Target is null
        ? Matrix.CreateOrthographicOffCenter(0, Area.Width, 0, Area.Height, -1, 1)
        : Matrix.CreateOrthographicOffCenter(0, Area.Width, Area.Height, 0, -1, 1);

    /// <summary>The graphics card's rectangle for a clip that is given from the surface's lower left.</summary>
    public Rectangle Locate(in Rect clip)
    {
        var inside = clip.Intersection(new Rect(0, 0, Area.Width, Area.Height));
        var min = Vector2.Round(inside.Min);
        var max = Vector2.Round(inside.Max);
        var y = Target is null ? Area.Height - max.Y : min.Y;
        return new Rectangle(Area.X + (int)min.X, Area.Y + (int)y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
