namespace Cinderline.Engine;

/// <summary>A texture that passes can draw into. It keeps its picture from frame to frame until it is resized.</summary>
public sealed class RenderTexture(Int2 size) : Texture(AtLeastOnePixel(size))
{
    public void Resize(Int2 size) => Size = AtLeastOnePixel(size);

    private static Int2 AtLeastOnePixel(Int2 size) => new(Math.Max(size.X, 1), Math.Max(size.Y, 1));
}
