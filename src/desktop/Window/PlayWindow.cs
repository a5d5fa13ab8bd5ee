using Microsoft.Xna.Framework;

namespace Cinderline.Desktop;

/// <summary>The game's window: it feeds the engine the player's input and the passing time, and shows each frame.</summary>
internal sealed class PlayWindow : GraphicsWindow
{
    private const int SmallestHeight = 480;
    private const int BackgroundFrameRate = 10;

    private readonly WindowDisplay _display;
    private readonly InputQueue _input = new();
    private readonly SoundOutput _sound = new();
    private readonly FramePacer _pacer = new();
    private readonly WindowEvents _events;

    // SDL calls this from native code, where the garbage collector sees no reference to it.
    private readonly Sdl.EventWatch _watch;

    public PlayWindow(Int2 size) : base(size)
    {
        _display = new WindowDisplay { WindowSize = size, Renderer = Renderer };
        _events = new WindowEvents(_display, _input);
        _watch = Watch;

        IsMouseVisible = true;
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        Window.Title = Application.Name;
        Window.AllowUserResizing = true;
        Sdl.SetWindowMinimumSize(Window.Handle, WindowDisplay.WidthFor(SmallestHeight), SmallestHeight);
        WindowIcon.Set(Window.Handle);
    }

    /// <summary>Loads the first scene, and only then shows the window. Returns when the player has closed it.</summary>
    public void Play(LaunchOptions options, DataFolder data)
    {
        Sdl.AddEventWatch(_watch, 0);
        try
        {
            Application.Start(new DesktopHost(data, _display, _input, _sound), ContentLibrary.Default);
            Application.RequestedStage = options.Stage;
            Log.Info($"{Application.Name} {Application.Version.ToString(3)} starts with {options.Scene}.");
            Renderer.Preload(Sprite.White.Texture);
            Scenes.LoadNow(options.Scene);
            Run();
        }
        finally
        {
            Sdl.RemoveEventWatch(_watch, 0);
            Application.Stop();
            _sound.Dispose();
        }
    }

    protected override void Update(GameTime gameTime)
    {
        var backBuffer = GraphicsDevice.PresentationParameters;
        _display.WindowSize = new Int2(Math.Max(backBuffer.BackBufferWidth, 1), Math.Max(backBuffer.BackBufferHeight, 1));

        var seconds = (float)gameTime.ElapsedGameTime.TotalSeconds;
        _sound.IsHeld = _events.IsInBackground;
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
        _pacer.WaitForNextFrame(_events.IsInBackground ? BackgroundFrameRate : Application.TargetFrameRate);
    }

    private int Watch(nint userData, in SdlEvent sdlEvent)
    {
        _events.Handle(sdlEvent);
        return 0;
    }
}
