namespace Cinderline.Engine;

/// <summary>The surface that the game is shown on.</summary>
public interface IDisplay
{
    /// <summary>The size in pixels of the game's picture, without any bars around it.</summary>
    Int2 Size { get; }

    /// <summary>The part that no notch or rounded corner hides, in pixels from the lower left.</summary>
    Rect SafeArea { get; }

    float Dpi { get; }

    /// <summary>Draws a list and reads back a render texture or, given none, the screen.</summary>
    PixelTexture Capture(DrawList list, RenderTexture? source);
}
