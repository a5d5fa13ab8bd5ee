/*
 * Feeds pointer events to a headless host and checks which gestures end, with what values. One
 * gesture of each kind is registered together, so a test also shows that the others stay quiet.
 * Each writes its key to a shared list when it ends, and the tests compare that list as text.
 * Tests that need values along the way add listeners before sending input.
 */
namespace Cinderline.Engine.Tests;

public sealed class GestureTests : IDisposable
{
    private static readonly Vector2 Middle = new(270f, 480f);

    private readonly HeadlessHost _host = new();
    private readonly List<string> _ended = [];
    private readonly Dictionary<string, Gesture> _gestures = new()
    {
        ["tap"] = new TapGesture(),
        ["two"] = new TapGesture { Fingers = 2 },
        ["pan"] = new PanGesture(),
        ["scale"] = new ScaleGesture(),
        ["hold"] = new LongPressGesture { HoldSeconds = 0.3f },
        ["swipe"] = new SwipeGesture(),
        ["rotate"] = new RotateGesture(),
    };

    public GestureTests()
    {
        foreach (var (name, gesture) in _gestures)
        {
            GestureRecogniser.Add(gesture);
            On(name, GestureState.Ended, _ => _ended.Add(name));
        }
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(3f, 2, "tap")]
    [InlineData(0f, 22, "hold")]
    [InlineData(200f, 90, "pan")]
    [InlineData(200f, 6, "pan swipe")]
    public void OneFingerIsToldApartByItsWayAndTimeAndCanDoItAgain(float pixels, int frames, string expected)
    {
        _host.Drag(Middle, Middle + new Vector2(pixels, 0f), frames);
        // The second drag goes along the other axis, so it shows that direction does not matter
        // and that each gesture is ready for use again.
        _host.Drag(Middle, Middle - new Vector2(0f, pixels), frames);

        Assert.Equal($"{expected} {expected}", string.Join(' ', _ended));
    }

    [Theory]
    [InlineData(1f, 0f, "two")]
    [InlineData(2f, 0f, "scale")]
    [InlineData(1f, 200f, "rotate")]
    [InlineData(0.5f, -45f, "scale rotate")]
    public void TwoFingersReportAllOfTheirSpreadAndTurn(float spread, float degrees, string expected)
    {
        // Multipliers are collected as a product and angles as a sum, hence the starting values of
        // 1 and 0.
        var (spreadSeen, degreesSeen) = (1f, 0f);
        On("scale", GestureState.Executing, gesture => spreadSeen *= gesture.ScaleMultiplier);
        On("rotate", GestureState.Executing, gesture => degreesSeen += ((RotateGesture)gesture).AngleDelta);

        for (var frame = 0; frame <= 20; frame++)
        {
            // The fingers sit opposite each other, 60 pixels from the middle, so the arm's length
            // and angle are the spread and the turn. A spread of 0.5 brings them from 120 pixels
            // apart to 60.
            var arm = Vectors.FromAngle(degrees * frame / 20f) * 60f * Scalar.Lerp(1f, spread, frame / 20f);
            // Frame 20 lifts the fingers at their final position, so the last twentieth of the
            // movement arrives with the release and must still be reported.
            var kind = frame == 0 ? InputEventKind.PointerDown : frame < 20 ? InputEventKind.PointerMove : InputEventKind.PointerUp;
            _host.Input.Add(new InputEvent(kind, Middle + arm, Pointer: 0));
            _host.Input.Add(new InputEvent(kind, Middle - arm, Pointer: 1));
            _host.Step();
        }

        Assert.Equal(expected, string.Join(' ', _ended));
        Assert.Equal(spread, spreadSeen, tolerance: 0.02f);
        Assert.Equal(degrees, degreesSeen, tolerance: 0.1f);
    }

    [Fact]
    public void ATwoFingerTapWaitsForTheLastFingerAndKeepsTheMiddleOfBoth()
    {
        _host.Input.Press(new Vector2(100f, 100f), pointer: 0);
        _host.Input.Press(new Vector2(200f, 100f), pointer: 1);
        _host.Input.Release(new Vector2(100f, 100f), pointer: 0);
        _host.Step(3);
        // One finger is up and the other still down, so the tap is recognised but must not end
        // yet.
        Assert.Equal(GestureState.EndPending, _gestures["two"].State);

        _host.Input.Release(new Vector2(200f, 100f), pointer: 1);
        _host.Step();
        Assert.Equal(["two"], _ended);
        // The focus is the middle of both fingers, although the first was lifted frames earlier.
        Assert.Equal(new Vector2(150f, 100f), _gestures["two"].Focus);
    }

    [Fact]
    public void APanLosesNoMovementAndDoesNotJumpWhenAFingerComesAndGoes()
    {
        var beginnings = new List<Vector2>();
        var moved = Vector2.Zero;
        On("pan", GestureState.Began, gesture => beginnings.Add(gesture.Focus));
        On("pan", GestureState.Executing, gesture => moved += gesture.Delta);

        Action[] steps =
        [
            () => _host.Input.Press(new Vector2(100f, 100f)),
            () => _host.Input.Move(new Vector2(150f, 100f)),
            () => _host.Input.Press(new Vector2(400f, 400f), pointer: 1),
            () => _host.Input.Release(new Vector2(150f, 100f)),
            () => _host.Input.Release(new Vector2(400f, 430f), pointer: 1),
        ];
        foreach (var step in steps)
        {
            step();
            _host.Step(2);
        }

        // The second pan starts where the remaining finger was pressed. Both beginnings give the
        // press point, not the place where the movement was noticed.
        Assert.Equal([new Vector2(100f, 100f), new Vector2(400f, 400f)], beginnings);
        // The first finger gives 50 to the right. The second gives 30 upwards, which comes only
        // with its release. A jump between the fingers would add hundreds of pixels.
        Assert.Equal(new Vector2(50f, 30f), moved);
        Assert.Equal(["pan", "pan"], _ended);
    }

    /// <summary>
    /// StateChanged is raised for other states too, so the gesture's state at that moment is
    /// compared before the listener is called.
    /// </summary>
    private void On(string name, GestureState state, Action<Gesture> listener) => _gestures[name].StateChanged += gesture =>
    {
        if (gesture.State == state)
        {
            listener(gesture);
        }
    };
}
