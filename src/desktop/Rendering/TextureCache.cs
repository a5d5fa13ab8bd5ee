using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using Texture = Cinderline.Engine.Texture;

namespace Cinderline.Desktop;

/// <summary>The graphics card's copies of the engine's textures, made on first use and given up with their originals.</summary>
/// <remarks>Every copy holds its bottom row first, so that the engine's uvs, which count upward, need no turning.</remarks>
internal sealed class TextureCache(GraphicsDevice device)
{
    private readonly ConditionalWeakTable<Texture, Texture2D> _copies = [];

    public Texture2D CopyOf(Texture texture)
    {
        if (_copies.TryGetValue(texture, out var copy) && copy.Width == texture.Size.X && copy.Height == texture.Size.Y)
        {
            return copy;
        }

        copy?.Dispose();
        copy = texture switch
        {
            BakedTexture baked => new BakedTextureLoader(baked).Upload(device),
            PixelTexture picture => Upload(picture),
            _ => MakeTarget(texture.Size),
        };
        _copies.AddOrUpdate(texture, copy);
        return copy;
    }

    public bool Holds(Texture texture) => _copies.TryGetValue(texture, out _);

    /// <summary>Takes over a texture whose decoding was begun ahead of its first use.</summary>
    public void Add(BakedTextureLoader loader) => _copies.Add(loader.Source, loader.Upload(device));

    /// <summary>Frees the memory of all other baked textures. One that is drawn after all is simply loaded again.</summary>
    public void KeepOnly(IReadOnlySet<BakedTexture> wanted)
    {
        foreach (var (texture, copy) in _copies.ToList())
        {
            if (texture is BakedTexture baked && !wanted.Contains(baked))
            {
                _copies.Remove(texture);
                copy.Dispose();
            }
        }
    }

    public RenderTarget2D TargetOf(RenderTexture texture) => (RenderTarget2D)CopyOf(texture);

    public PixelTexture ReadBack(RenderTexture texture)
    {
        var picture = new PixelTexture(texture.Size);
        CopyOf(texture).GetData(picture.Pixels);
        TurnOver(picture.Pixels, picture.Size.X);
        return picture;
    }

    private static void TurnOver(Span<ByteColor> pixels, int width)
    {
        pixels.Reverse();
        for (var start = 0; start < pixels.Length; start += width)
        {
            pixels.Slice(start, width).Reverse();
        }
    }

    private Texture2D Upload(PixelTexture picture)
    {
        ByteColor[] pixels = [.. picture.Pixels];
        TurnOver(pixels, picture.Size.X);
        var copy = new Texture2D(device, picture.Size.X, picture.Size.Y);
        copy.SetData(pixels);
        return copy;
    }

    private RenderTarget2D MakeTarget(Int2 size) => new(
        device, size.X, size.Y, mipMap: false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8, 0, RenderTargetUsage.PreserveContents);
}
