using System.Runtime.InteropServices;
using StbImageSharp;

namespace Cinderline.Engine;

/// <summary>Decodes pictures that others have made: PNG of every kind, JPEG, GIF and BMP.</summary>
public static class WebImage
{
    /// <summary>A file of a few bytes can claim any size, so the claim is checked before memory is taken for it.</summary>
    private const long MostPixels = 4096 * 4096;

    /// <summary>The picture, or null when the bytes are none that can be used.</summary>
    public static PixelTexture? Decode(byte[] file)
    {
        try
        {
            using var stream = new MemoryStream(file);
            if (ImageInfo.FromStream(stream) is not { Width: > 0, Height: > 0 } info || (long)info.Width * info.Height > MostPixels)
            {
                return null;
            }

            var image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
            var texture = new PixelTexture(new Int2(image.Width, image.Height));
            image.Data.CopyTo(MemoryMarshal.AsBytes(texture.Pixels.AsSpan()));
            texture.Premultiply();
            return texture;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // The decoder has no exception of its own for a damaged file.
            return null;
        }
    }
}
