namespace Cinderline.Engine;

/// <summary>A run of quads that takes one call to the graphics card.</summary>
public record struct DrawBatch(DrawState State, int FirstQuad, int QuadCount);
