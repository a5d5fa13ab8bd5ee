namespace Cinderline.Engine;

/// <summary>Runs a fresh application in memory, by a hand-set clock and as fast as it can: the host of tests and tools.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    /// <param name="pack">The content pack that assets are looked up in until a scene names another.</param>
    /// <param name="storage">An earlier host's storage, to start again with what it saved.</param>
    public HeadlessHost(string pack = ContentLibrary.CommonPack, int? seed = 1, IStorage? storage = null, ContentLibrary? content = null)
    {
        Storage = storage ?? new MemoryStorage();
        Application.Start(this, content ?? ContentLibrary.Default, seed);
        Assets.Pack = Assets.Library.FindPack(pack) ?? throw new ArgumentException($"There is no content pack '{pack}'.", nameof(pack));
    }

    public event Action? FrameStarting;

    public event Action? FrameEnded;

    public HeadlessDisplay Display { get; } = new();

    public InputQueue Input { get; } = new();

    public RecordingSoundOutput Sound { get; } = new();

    /// <summary>Plays the sounds in place of <see cref="Sound"/>, which only lists them.</summary>
    public ISoundOutput? Speaker { get; set; }

    public IStorage Storage { get; }

    public HandClock Clock { get; } = new();

    public DeviceInfo Device { get; set; } = new();

    /// <summary>The real time that each frame covers.</summary>
    public float FrameSeconds { get; set; } = 1f / 60f;

    public List<LogEntry> Log { get; } = [];

    public IEnumerable<string> Errors => Log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    IDisplay IHost.Display => Display;

    IInputSource IHost.Input => Input;

    ISoundOutput IHost.Sound => Speaker ?? Sound;

    IClock IHost.Clock => Clock;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            FrameStarting?.Invoke();
            FrameLoop.Run(FrameSeconds);
            FrameEnded?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds - 0.001));

    /// <summary>Steps until the condition holds, and says whether it came to that in time.</summary>
    public bool RunUntil(Func<bool> condition, float limitSeconds = 10f)
    {
        for (var left = limitSeconds; !condition(); left -= FrameSeconds)
        {
            if (left <= 0f)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>Presses and releases the mouse at a screen point, within one frame.</summary>
    public void Click(Vector2 position)
    {
        Input.Press(position);
        Input.Release(position);
        Step();
    }

    /// <summary>Presses, moves a little in each frame, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.Press(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Input.Move(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        Input.Release(to);
        Step();
    }

    public void Dispose()
    {
        if (Application.IsRunning && Application.Host == this)
        {
            Application.Stop();
        }
    }

    void IHost.Write(LogEntry entry) => Log.Add(entry);
}
