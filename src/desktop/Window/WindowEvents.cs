namespace Cinderline.Desktop;

/// <summary>Turns the window's events into the engine's input. Events, unlike polling, catch a click shorter than a frame.</summary>
internal sealed class WindowEvents(WindowDisplay display, InputQueue input)
{
    private const int ScancodeOfA = 4;
    private const int ScancodeOfZ = 29;

    private Vector2 _pointer;
    private bool _isPointerDown;
    private bool _isMinimized;
    private bool _hasLostFocus;

    /// <summary>The player has turned away from the game. A window that never had the focus has not lost it.</summary>
    public bool IsInBackground => _isMinimized || _hasLostFocus;

    public void Handle(in SdlEvent sdlEvent)
    {
        switch (sdlEvent.Kind)
        {
            case SdlEvent.EventKind.Window:
                HandleWindowChange(sdlEvent.Change);
                break;
            case SdlEvent.EventKind.PointerMoved:
                _pointer = display.ToScreen(sdlEvent.PointerX, sdlEvent.PointerY);
                if (!IsInBackground)
                {
                    input.Move(_pointer);
                }

                break;
            case SdlEvent.EventKind.ButtonDown when sdlEvent.Button == SdlEvent.LeftButton:
                _pointer = display.ToScreen(sdlEvent.PointerX, sdlEvent.PointerY);
                PressPointer();
                break;
            case SdlEvent.EventKind.ButtonUp when sdlEvent.Button == SdlEvent.LeftButton:
                _pointer = display.ToScreen(sdlEvent.PointerX, sdlEvent.PointerY);
                ReleasePointer();
                break;
            case SdlEvent.EventKind.Wheel when !IsInBackground:
                input.Scroll(_pointer, sdlEvent.WheelY);
                break;
            case SdlEvent.EventKind.KeyDown when sdlEvent.IsKeyRepeat == 0 && KeyAt(sdlEvent.Scancode) is { } pressed:
                input.Press(pressed);
                break;
            case SdlEvent.EventKind.KeyUp when KeyAt(sdlEvent.Scancode) is { } released:
                input.Release(released);
                break;
        }
    }

    /// <summary>A scancode names a place on the keyboard, whatever letter the player's layout prints there.</summary>
    private static Key? KeyAt(int scancode) => scancode switch
    {
        >= ScancodeOfA and <= ScancodeOfZ => Key.A + (scancode - ScancodeOfA),
        40 => Key.Enter,
        41 => Key.Escape,
        44 => Key.Space,
        79 => Key.Right,
        80 => Key.Left,
        81 => Key.Down,
        82 => Key.Up,
        _ => null,
    };

    private void HandleWindowChange(SdlEvent.WindowChange change)
    {
        switch (change)
        {
            case SdlEvent.WindowChange.Minimized:
                _isMinimized = true;
                break;
            case SdlEvent.WindowChange.Restored or SdlEvent.WindowChange.Maximized:
                _isMinimized = false;
                break;
            case SdlEvent.WindowChange.FocusGained:
                _hasLostFocus = false;
                break;
            case SdlEvent.WindowChange.FocusLost:
                // The release of a held button would go to another window. SDL lets go of held keys by itself.
                _hasLostFocus = true;
                ReleasePointer();
                break;
        }
    }

    private void PressPointer()
    {
        if (display.SafeArea.Contains(_pointer))
        {
            _isPointerDown = true;
            input.Press(_pointer);
        }
    }

    private void ReleasePointer()
    {
        if (_isPointerDown)
        {
            _isPointerDown = false;
            input.Release(_pointer);
        }
    }
}
