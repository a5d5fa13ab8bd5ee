namespace Cinderline.Engine;

/// <summary>Masking by shape. Every pixel has a level, which is 0 when a pass begins; nested masks count it up.</summary>
public readonly record struct Stencil(StencilMode Mode, int Level)
{
    public bool IsWriting => Mode is StencilMode.Raise or StencilMode.Lower;
}
