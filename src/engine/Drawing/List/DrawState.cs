namespace Cinderline.Engine;

/// <summary>What the quads of one batch share.</summary>
/// <param name="Clip">The pixels of the target outside which nothing is drawn.</param>
public readonly record struct DrawState(Texture Texture, Blend Blend = Blend.Normal, Stencil Stencil = default, Rect? Clip = null);
