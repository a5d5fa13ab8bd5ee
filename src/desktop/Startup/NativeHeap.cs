using System.Runtime.InteropServices;

namespace Cinderline.Desktop;

/// <summary>The C library's heap, in which a software renderer keeps the textures.</summary>
internal static class NativeHeap
{
    private const int OwnMappingThreshold = -3;
    private const int LargeBlockBytes = 2 << 20;

    /// <summary>Left alone, the GNU library keeps large freed blocks for itself, and memory grows with each change of scene.</summary>
    public static void ReturnLargeBlocksWhenFreed()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out _))
        {
            _ = SetOption(OwnMappingThreshold, LargeBlockBytes);
        }
    }

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
