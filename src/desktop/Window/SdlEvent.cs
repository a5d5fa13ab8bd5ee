/*
 * Lays fields over the bytes of a native SDL event, at offsets that must match SDL's own layout.
 * WindowEvents reads Kind first and only then the fields that belong to it: Scancode and Button,
 * for example, both start at byte 16.
 */
using System.Runtime.InteropServices;

namespace Cinderline.Desktop;

/// <summary>SDL's event record. Which of its overlapping fields mean anything depends on <see cref="Kind"/>.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal struct SdlEvent
{
    public const byte LeftButton = 1;

    [FieldOffset(0)] public EventKind Kind;

    [FieldOffset(12)] public WindowChange Change;

    /// <summary>
    /// Zero for the first press; WindowEvents drops key-down events with any other value.
    /// </summary>
    [FieldOffset(13)] public byte IsKeyRepeat;
    [FieldOffset(16)] public int Scancode;

    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int PointerX;
    [FieldOffset(24)] public int PointerY;

    [FieldOffset(32)] public float WheelY;

    public enum EventKind : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        PointerMoved = 0x400,
        ButtonDown = 0x401,
        ButtonUp = 0x402,
        Wheel = 0x403,
    }

    public enum WindowChange : byte
    {
        Minimized = 7,
        Maximized = 8,
        Restored = 9,
        FocusGained = 12,
        FocusLost = 13,
    }
}
