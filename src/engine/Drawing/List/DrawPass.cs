namespace Cinderline.Engine;

/// <summary>A run of batches that go to one target.</summary>
/// <param name="Target">Null for the screen.</param>
/// <param name="ClearColor">Null to draw over what the target holds.</param>
public record struct DrawPass(RenderTexture? Target, Color? ClearColor, int FirstBatch, int BatchCount);
