using Cinderline.Desktop;

namespace Cinderline.Devkit;

/// <summary>A real window that shows a headless host's frames when told to, as fast as it can.</summary>
internal sealed class MeasuredWindow : GraphicsWindow
{
    private readonly WindowDisplay _display;

    private MeasuredWindow(Int2 size) : base(size, waitsForDisplay: false)
    {
        _display = new WindowDisplay { WindowSize = size, Renderer = Renderer };
        Sdl.ShowWindow(Window.Handle);
    }

    public long LastDrawCalls { get; private set; }

    /// <exception cref="LaunchException">There is no display.</exception>
    public static MeasuredWindow Open(Int2 size)
    {
        VideoSystem.OpenDisplay();
        return new MeasuredWindow(size);
    }

    public void ShowFrame()
    {
        Renderer.Show(Screen.DrawList, _display);
        Present();
    }

    public void Present()
    {
        LastDrawCalls = GraphicsDevice.Metrics.DrawCount;
        GraphicsDevice.Present();
    }
}
