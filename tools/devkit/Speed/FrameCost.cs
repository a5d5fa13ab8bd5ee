namespace Cinderline.Devkit;

/// <summary>What one frame cost the game's own thread, and the usual suspects within that.</summary>
/// <param name="Second">When it was, on the game's clock.</param>
/// <param name="Popup">The topmost popup at its end.</param>
internal readonly record struct FrameCost(
    double Second, double Ms, double CompilingMs, double CollectingMs, double TexturesMs, long Kilobytes, string? Popup);
