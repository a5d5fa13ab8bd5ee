/*
 * Runs the game inside a MonoGame window. Play registers Watch with SDL and then blocks in Run,
 * where a frame goes through Update, Draw and EndDraw. Watch passes events to _events, which
 * queues input and tracks whether the player has turned away; Update and EndDraw read that state
 * to hold the sound, skip the engine's frame and slow the pace.
 */
using Microsoft.Xna.Framework;

namespace Cinderline.Desktop;

/// <summary>The game's window: it feeds the engine the player's input and the passing time, and shows each frame.</summary>
internal sealed class PlayWindow : GraphicsWindow
{
    private const int SmallestHeight = 480;
    private const int BackgroundFrameRate = 10;

    private readonly WindowDisplay _display;
    private readonly SoundOutput _sound;
    private readonly Action? _afterFrame;
    private readonly FramePacer _pacer = new();
    private readonly WindowEvents _events;

    // SDL calls this from native code, where the garbage collector sees no reference to it.
    private readonly Sdl.EventWatch _watch;

    public PlayWindow(DesktopHost host, Action? afterFrame) : base(host.Display.WindowSize)
    {
        _display = host.Display;
        _display.Renderer = Renderer;
        _sound = host.Sound;
        _afterFrame = afterFrame;
        _events = new WindowEvents(_display, host.Input);
        _watch = Watch;

        IsMouseVisible = true;
        IsFixedTimeStep = false;
        // MonoGame would otherwise sleep by itself while the window is inactive, on top of the
        // pacer's wait.
        InactiveSleepTime = TimeSpan.Zero;
        Window.Title = Application.Name;
        Window.AllowUserResizing = true;
        Sdl.SetWindowMinimumSize(Window.Handle, WindowDisplay.WidthFor(SmallestHeight), SmallestHeight);
    }

    /// <summary>Shows the window. Returns when the player has closed it.</summary>
    public void Play()
    {
        WindowIcon.Set(Window.Handle);
        Sdl.AddEventWatch(_watch, 0);
        try
        {
            Run();
        }
        finally
        {
            Sdl.RemoveEventWatch(_watch, 0);
        }
    }

    protected override void Update(GameTime gameTime)
    {
        var backBuffer = GraphicsDevice.PresentationParameters;
        // An empty back buffer still counts as one pixel each way.
        _display.WindowSize = new Int2(Math.Max(backBuffer.BackBufferWidth, 1), Math.Max(backBuffer.BackBufferHeight, 1));

        var seconds = (float)gameTime.ElapsedGameTime.TotalSeconds;
        _sound.IsHeld = _events.IsInBackground;
        // Time spent in the background is dropped, not caught up on return, as a frame passes on
        // only its own elapsed seconds.
        if (!_events.IsInBackground)
        {
            FrameLoop.Run(seconds);
        }

        _sound.Update(seconds);
    }

    protected override void Draw(GameTime gameTime) => Renderer.Show(Screen.DrawList, _display);

    protected override void EndDraw()
    {
        base.EndDraw();
        _afterFrame?.Invoke();
        _pacer.WaitForNextFrame(_events.IsInBackground ? BackgroundFrameRate : Application.TargetFrameRate);
    }

    private int Watch(nint userData, in SdlEvent sdlEvent)
    {
        _events.Handle(sdlEvent);
        // SDL ignores what a watch returns, so this holds back no event.
        return 0;
    }
}
