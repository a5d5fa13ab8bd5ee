/*
 * Declares native SDL functions under one library name and finds the matching file on each system.
 * The static constructor runs before the first call to any method here, so FindLibrary is in place
 * when the first import is resolved. Results come back as SDL gives them, and callers check them.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Cinderline.Desktop;

/// <summary>The few calls into SDL, the library under MonoGame's window, that MonoGame does not pass on.</summary>
internal static class Sdl
{
    public const uint VideoSubsystem = 0x20;
    public const int OverrideHint = 2;
    public const uint ErrorMessageBox = 0x10;

    private const string Library = "SDL2";

    static Sdl()
    {
        // An assembly can have only one resolver; setting a second one throws.
        NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, FindLibrary);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in SdlEvent sdlEvent);

    /// <summary>
    /// Null until a video driver has been initialised, since a null pointer gives a null string.
    /// SDL owns the text, so it is not freed.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    [DllImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static extern int InitSubsystem(uint subsystems);

    /// <summary>
    /// Returns 1 when the hint was set, unlike InitSubsystem and GetUsableBounds, where 0 means
    /// success.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_SetHintWithPriority")]
    public static extern int SetHint(string name, string value, int priority);

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint userData);

    /// <summary>
    /// Takes the same delegate and user data as AddEventWatch, because SDL finds the entry by
    /// comparing both.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static extern int GetUsableBounds(int display, out Microsoft.Xna.Framework.Rectangle bounds);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetWindowMinimumSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static extern void ShowWindow(nint window);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static extern void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface points at the caller's pixels without copying them, so they must stay pinned
    /// until FreeSurface.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static extern nint CreateSurface(
        nint pixels, int width, int height, int depth, int stride, uint redMask, uint greenMask, uint blueMask, uint alphaMask);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static extern void FreeSurface(nint surface);

    /// <summary>Blocks until the player has closed the box. Needs no window and no video subsystem.</summary>
    [DllImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox")]
    public static extern int ShowSimpleMessageBox(
        uint flags, [MarshalAs(UnmanagedType.LPUTF8Str)] string title, [MarshalAs(UnmanagedType.LPUTF8Str)] string message, nint window);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static extern nint GetCurrentVideoDriver();

    private static nint FindLibrary(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        // Zero hands the search back to the runtime, which finds SDL2.dll on Windows by the plain
        // name.
        if (name != Library || OperatingSystem.IsWindows())
        {
            return 0;
        }

        // Throws DllNotFoundException when the file is missing, which StartupMessage catches.
        return NativeLibrary.Load(OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0", assembly, searchPath);
    }
}
