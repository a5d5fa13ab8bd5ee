namespace Cinderline.Gallery;

/// <summary>Writes what reaches the engine to the log, where a test outside the process can read it.</summary>
internal sealed class Probe : Component
{
    private const int FramesPerBeat = 10;

    [Field] private Joystick? _joystick;

    private Vector2 _direction;

    public void Note(string text) => Log.Info(text);

    protected override void OnStart() => Log.Info($"stage {Application.RequestedStage}");

    protected override void OnUpdate()
    {
        if (Time.Frame % FramesPerBeat == 0)
        {
            Log.Info($"beat at {Screen.Width}x{Screen.Height}");
        }

        if (_joystick is not null && _joystick.Direction != _direction)
        {
            _direction = _joystick.Direction;
            Log.Info($"joystick {_direction.X:0} {_direction.Y:0}");
        }
    }

    protected override void OnQuit() => Log.Info("quit");
}
