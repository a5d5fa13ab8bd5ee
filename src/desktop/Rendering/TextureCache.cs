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
            BakedTexture baked => BakedTextureLoader.Load(device, [baked])[baked],
            PixelTexture picture => Upload(picture),
            _ => MakeTarget(texture.Size),
        };
        _copies.AddOrUpdate(texture, copy);
        return copy;
    }

    /// <summary>Loads these now and frees all other baked textures. One of those that is drawn after all is loaded again.</summary>
    public void HoldOnly(IReadOnlySet<BakedTexture> wanted)
    {
        foreach (var (texture, copy) in _copies.ToList())
        {
            if (texture is BakedTexture baked && !wanted.Contains(baked))
            {
                _copies.Remove(texture);
                copy.Dispose();
            }
        }

        Receive(BakedTextureLoader.Start(wanted.Where(texture => !_copies.TryGetValue(texture, out _))));
    }

    /// <summary>Finishes a load that began elsewhere, and holds what it made.</summary>
    /// <exception cref="ContentException">A file is missing or damaged.</exception>
    public void Receive(BakedTextureLoader load)
    {
        foreach (var (texture, copy) in load.Finish(device))
        {
            if (_copies.TryGetValue(texture, out var older))
            {
                older.Dispose();
            }

            _copies.AddOrUpdate(texture, copy);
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
