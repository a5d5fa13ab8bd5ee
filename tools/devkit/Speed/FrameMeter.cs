using System.Runtime;
using Cinderline.Desktop;
using Orvel.UI;

namespace Cinderline.Devkit;

/// <summary>Gives a headless host the real window and sound output, and times the game's own work in each frame.</summary>
/// <remarks>Own work is the frame loop, the sound and sending new textures. Filling pixels is the graphics card's.</remarks>
internal sealed class FrameMeter : IDisposable
{
    /// <summary>Enough for the driver to take the memory that it takes in play, without holding the game to its speed.</summary>
    private const int FramesBetweenPictures = 120;

    private const int BytesPerKilobyte = 1 << 10;

    private readonly SoundOutput _sound = new();
    private readonly HeadlessHost _host;
    private readonly MeasuredWindow _window;
    private Reading _start;
    private bool _wasCovered;

    public FrameMeter(HeadlessHost host, string firstScene)
    {
        _host = host;
        var preloader = new Preloader(firstScene, _sound);
        _window = MeasuredWindow.Open(host.Display.Size);
        preloader.Finish(_window.Renderer.Textures);

        host.Speaker = _sound;
        host.FrameStarting += () => _start = Reading.Now;
        host.FrameEnded += EndFrame;
    }

    /// <summary>The frames that the player sees move. The launch's first is not among them.</summary>
    public List<FrameCost> Frames { get; } = [];

    /// <summary>For each change of scene, the work that was done while the screen was covered.</summary>
    public List<(string Scene, double Milliseconds)> SceneLoads { get; } = [];

    /// <summary>The most resident memory seen in each scene, in bytes.</summary>
    public Dictionary<string, long> MostResident { get; } = [];

    public void Dispose()
    {
        _sound.Dispose();
        _window.Dispose();
    }

    private void EndFrame()
    {
        _sound.Update(_host.FrameSeconds);
        var beforeTextures = ThreadClock.Milliseconds;
        foreach (var batch in Screen.DrawList.Batches)
        {
            _window.Renderer.Textures.CopyOf(batch.State.Texture);
        }

        var end = Reading.Now;
        Record(new FrameCost(
            Second: Math.Round(Time.UnscaledNow, 1),
            Ms: Figures.Round(end.Thread - _start.Thread),
            CompilingMs: Figures.Round((end.Compiling - _start.Compiling).TotalMilliseconds),
            CollectingMs: Figures.Round((end.Collecting - _start.Collecting).TotalMilliseconds),
            TexturesMs: Figures.Round(end.Thread - beforeTextures),
            Kilobytes: (end.Allocated - _start.Allocated) / BytesPerKilobyte,
            Popup: UIManager.Instance is null ? null : UIManager.GetTopVisiblePopup()?.SceneObject.Name));

        if (SceneTransition.IsRunning)
        {
            // The last scene's textures are freed only when a few more pictures have been shown.
            _window.ShowFrame();
        }
        else if (Time.Frame % FramesBetweenPictures == 0)
        {
            _window.ShowFrame();
            var scene = Scenes.Current.Name;
            MostResident[scene] = Math.Max(MostResident.GetValueOrDefault(scene), Environment.WorkingSet);
        }
    }

    private void Record(FrameCost frame)
    {
        if (SceneTransition.IsCovering)
        {
            if (!_wasCovered)
            {
                SceneLoads.Add(default);
            }

            SceneLoads[^1] = (Scenes.Current.Name, SceneLoads[^1].Milliseconds + frame.Ms);
        }
        else if (Time.Frame > 1)
        {
            Frames.Add(frame);
        }

        _wasCovered = SceneTransition.IsCovering;
    }

    private readonly record struct Reading(double Thread, TimeSpan Compiling, TimeSpan Collecting, long Allocated)
    {
        public static Reading Now => new(
            ThreadClock.Milliseconds,
            JitInfo.GetCompilationTime(currentThread: true),
            GC.GetTotalPauseDuration(),
            GC.GetAllocatedBytesForCurrentThread());
    }
}
