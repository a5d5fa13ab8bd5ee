using Cinderline.Desktop;

namespace Cinderline.Devkit;

/// <summary>Does at random whatever a window lets a player do, at frame times that change with every frame.</summary>
internal sealed class Monkey
{
    private const float ShortestFrameSeconds = 0.004f;
    private const float LongestFrameSeconds = 0.05f;
    private const int SmallestWindowHeight = 480;
    private const int LargestWindowHeight = 2160;
    private const int MostFramesOfADrag = 12;
    private const int MostFramesBetweenClicks = 12;
    private const double LongestAbsenceHours = 30;

    /// <summary>How long a spell lets pass between two antics, at most: from a frenzy to a person's pace.</summary>
    private static readonly int[] Paces = [1, 8, 25, 60];

    private readonly HeadlessHost _host;
    private readonly Random _random;
    private readonly Aim _aim;
    private readonly Action[] _antics;
    private readonly HashSet<Key> _heldKeys = [];
    private Vector2 _pointer;
    private bool _isPointerDown;

    public Monkey(HeadlessHost host, Random random, IKeeper keeper)
    {
        _host = host;
        _random = random;
        _aim = new Aim(host, random, keeper);
        (Action Antic, int Weight)[] repertoire =
        [
            (Click, 30), (DoubleClick, 12), (ClickTwoThings, 6), (Drag, 24), (BeginDrag, 4), (Hover, 3), (Scroll, 3),
            (ToggleKey, 14), (Resize, 2), (TurnAway, 2),
        ];
        _antics = [.. repertoire.SelectMany(entry => Enumerable.Repeat(entry.Antic, entry.Weight))];
    }

    /// <summary>Ends with nothing held, and at the frame time that it found.</summary>
    public void Romp(float seconds)
    {
        var usualFrame = _host.FrameSeconds;
        var pace = AnyOf(Paces);
        for (var until = Time.UnscaledNow + seconds; Time.UnscaledNow < until;)
        {
            AnyOf(_antics)();
            Pass(_random.Next(pace + 1));
        }

        LetGo();
        Pass(1);
        _host.FrameSeconds = usualFrame;
    }

    private void Click() => ClickAt(_aim.NextPoint());

    private void DoubleClick()
    {
        var point = _aim.NextPoint();
        ClickAt(point);
        Pass(_random.Next(MostFramesBetweenClicks));
        ClickAt(point);
    }

    /// <summary>Both are chosen before the first is pressed, so the second meets whatever the first has set off.</summary>
    private void ClickTwoThings()
    {
        var (first, second) = (_aim.NextPoint(), _aim.NextPoint());
        ClickAt(first);
        Pass(_random.Next(3));
        ClickAt(second);
    }

    private void Drag()
    {
        BeginDrag();
        Release();
    }

    /// <summary>Leaves the button down, for the next antics to fall into.</summary>
    private void BeginDrag()
    {
        var (from, to) = (_aim.NextPoint(), _aim.NextDestination());
        Press(from);
        var frames = _random.Next(1, MostFramesOfADrag + 1);
        for (var i = 1; i <= frames; i++)
        {
            Pass(_random.Next(2));
            Move(Vector2.Lerp(from, to, (float)i / frames));
        }
    }

    private void Hover() => Move(_aim.NextDestination());

    private void Scroll() => _host.Input.Scroll(_pointer, _random.Next(-20, 21));

    private void ToggleKey()
    {
        var key = AnyOf([Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right, Key.Space, Key.Enter, Key.Escape]);
        if (_heldKeys.Add(key))
        {
            _host.Input.Press(key);
        }
        else
        {
            _heldKeys.Remove(key);
            _host.Input.Release(key);
        }
    }

    private void Resize()
    {
        var height = _random.Next(SmallestWindowHeight, LargestWindowHeight + 1);
        var width = _random.Next(WindowDisplay.WidthFor(SmallestWindowHeight), height + 1);
        _host.Display.Size = new WindowDisplay { WindowSize = new Int2(width, height) }.Size;
    }

    /// <summary>A window without the focus lets go of everything and runs no frames, while the wall clock goes on.</summary>
    private void TurnAway()
    {
        LetGo();
        _host.Clock.Advance(TimeSpan.FromHours(_random.NextDouble() * LongestAbsenceHours));
    }

    private void ClickAt(Vector2 point)
    {
        Press(point);
        Pass(_random.Next(3));
        Release();
    }

    private void Press(Vector2 point)
    {
        Release();
        Move(point);
        _host.Input.Press(point);
        _isPointerDown = true;
    }

    private void Move(Vector2 point)
    {
        _pointer = point;
        _host.Input.Move(point);
    }

    private void Release()
    {
        if (_isPointerDown)
        {
            _isPointerDown = false;
            _host.Input.Release(_pointer);
        }
    }

    private void LetGo()
    {
        Release();
        foreach (var key in _heldKeys)
        {
            _host.Input.Release(key);
        }

        _heldKeys.Clear();
    }

    private void Pass(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _host.FrameSeconds = float.Lerp(ShortestFrameSeconds, LongestFrameSeconds, _random.NextSingle());
            _host.Step();
        }
    }

    private T AnyOf<T>(T[] choices) => choices[_random.Next(choices.Length)];
}
