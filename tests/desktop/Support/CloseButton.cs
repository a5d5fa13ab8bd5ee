/*
 * Builds an X client message by hand and sends it over a short-lived connection, which lets
 * GameProcess.Close ask the game to quit instead of killing it.
 */
using System.Runtime.InteropServices;

namespace Cinderline.Desktop.Tests;

/// <summary>Sends a window the message that a window manager sends when its close button is pressed.</summary>
internal static class CloseButton
{
    private const string Library = "libX11.so.6";
    private const long ClientMessage = 33;
    private const long BitsPerItem = 32;
    private const int WordsInAnEvent = 24;

    public static void Press(string displayName, long window)
    {
        var display = XOpenDisplay(displayName);
        // The indexes count eight-byte words of Xlib's event struct where a C long has 64 bits: 0
        // is the type, 4 the window, 5 the message type, 6 the format and 7 the first data item.
        var message = new long[WordsInAnEvent];
        message[0] = ClientMessage;
        message[4] = window;
        message[5] = XInternAtom(display, "WM_PROTOCOLS", onlyIfExists: false);
        message[6] = BitsPerItem;
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", onlyIfExists: false);
        XSendEvent(display, window, propagate: false, eventMask: 0, message);
        // Closing also flushes the queued event to the server.
        XCloseDisplay(display);
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    private static extern long XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Library)]
    private static extern void XSendEvent(nint display, long window, bool propagate, long eventMask, long[] message);

    [DllImport(Library)]
    private static extern void XCloseDisplay(nint display);
}
