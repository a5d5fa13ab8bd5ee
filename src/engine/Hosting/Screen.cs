namespace Cinderline.Engine;

/// <summary>The host's display as the game sees it, in pixels from the lower left.</summary>
public static class Screen
{
    public static int Width => Application.Host.Display.Size.X;

    public static int Height => Application.Host.Display.Size.Y;

    public static Vector2 Size => Application.Host.Display.Size.ToVector2();

    public static Rect SafeArea => Application.Host.Display.SafeArea;

    public static float Dpi => Application.Host.Display.Dpi;

    public static bool IsLandscape => Width > Height;
}
