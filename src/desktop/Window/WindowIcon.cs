using System.Runtime.InteropServices;

namespace Cinderline.Desktop;

/// <summary>Gives a window the game's icon.</summary>
internal static class WindowIcon
{
    /// <summary>This sprite is marked as repeating, which gives it a file of its own.</summary>
    private const string SpriteName = "app_icon";

    private const int BitsPerPixel = 32;

    public static void Set(nint window)
    {
        if (ContentLibrary.Default.FindPack(ContentLibrary.CommonPack)?.Load<Sprite>(SpriteName)?.Texture is not BakedTexture icon)
        {
            return;
        }

        using var reader = new PngReader(File.OpenRead(icon.File));
        using var pixels = new PinnedGCHandle<byte[]>(reader.ReadAll());
        var surface = Sdl.CreateSurface(
            Marshal.UnsafeAddrOfPinnedArrayElement(pixels.Target, 0), reader.Width, reader.Height, BitsPerPixel, reader.Stride,
            redMask: 0x000000FF, greenMask: 0x0000FF00, blueMask: 0x00FF0000, alphaMask: 0xFF000000);
        Sdl.SetWindowIcon(window, surface);
        Sdl.FreeSurface(surface);
    }
}
