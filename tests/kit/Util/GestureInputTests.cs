/*
 * Plays pointer input into the gesture gallery scene and checks what the camera, its zoom and the
 * object triggers make of it. Each test sends drags, taps or pinches through Host, lets frames
 * run, then reads the state back through static properties that look the objects up again. Camera
 * tests compare world positions and view rectangles, while trigger tests collect callbacks in a
 * list and compare its order. Expected values build on the starting camera, which is at (0, 0,
 * -10) with a zoom of 4.
 */
using Tamber.Gestures;

namespace Cinderline.Kit.Tests;

public sealed class GestureInputTests() : SceneTest("gallery_gestures")
{
    /// <summary>The world units of one pixel's pan, on the headless display and at the starting zoom.</summary>
    private const float PanSpeed = 0.015f * 96f / 258f;

    /// <summary>
    /// Screen pixels. With the camera at its start this point lies on the chest and off the UI,
    /// which the long press test relies on.
    /// </summary>
    private static readonly Vector2 Middle = new(270f, 480f);

    private static WyPanZoom PanZoom => Scenes.Find<WyPanZoom>()!;

    private static FingerEventRaycaster2D Raycaster => Scenes.Find<FingerEventRaycaster2D>()!;

    private static Vector3 Position => PanZoom.Cam.Transform.Position;

    [Fact]
    public void APanMovesTheCameraAgainstTheFingerFartherWhenZoomedOutAndStopsAtTheEdge()
    {
        // The camera goes against the finger on both axes: (-100, 50) pixels become (100, -50)
        // times PanSpeed, about (0.56, -0.28) units.
        Host.Drag(Middle, Middle + new Vector2(-100f, 50f));
        AssertNear(new Vector2(100f, -50f) * PanSpeed, Position.XY, 0.001f);
        Assert.Equal(0f, Position.Z);

        PanZoom.Zoom = 8f;
        Host.Drag(Middle, Middle + new Vector2(-100f, 0f));
        // Twice the zoom doubles the step, so 100 pixels count as 200 and add to the 100 already
        // panned, which makes 300.
        Assert.Equal(300f * PanSpeed, Position.X, tolerance: 0.001f);

        PanZoom.Zoom = 4f;
        Host.Drag(Middle, Middle + new Vector2(-5000f, -400f));
        // The first drag overshoots the right edge by far, and this one pulls the finger 2000
        // pixels down to push the camera up, so both axes end at the limit.
        Host.Drag(Middle + new Vector2(0f, 2000f), Middle);
        AssertNear(new Vector2(10f, 8f), PanZoom.Cam.ViewRect.Max, 0.001f);
    }

    [Fact]
    public void PinchesZoomBetweenTheLimitsAndKeepEveryCameraInsideTheArea()
    {
        // Starts from the corner of the area, where zooming out would show space beyond the edge
        // unless the camera is pushed back.
        PanZoom.FlyTo(new Vector3(50f, 50f, 0f), isSmooth: false, time: 0f);
        for (var i = 0; i < 4; i++)
        {
            Pinch(from: 250f, to: 20f);
            Assert.Equal(PanZoom.Cam.ViewRect, Get<Camera>("EffectsCamera").ViewRect);
            AssertNear(new Vector2(10f, 8f), PanZoom.Cam.ViewRect.Max, 0.001f);
        }

        Assert.Equal(8f, PanZoom.Zoom);

        for (var i = 0; i < 4; i++)
        {
            Pinch(from: 20f, to: 250f);
        }

        // The fingers spread from 40 to 500 pixels apart, which lowers the zoom. Repeating it
        // shows that the value stops at 2.
        Assert.Equal(2f, PanZoom.Zoom);
    }

    [Fact]
    public void LocksAndTheUIKeepTheCameraStill()
    {
        var wall = Get<Button>("Wall").Transform.ScreenPosition;
        // No lock is set yet, so only the button under the starting point can hold the camera
        // here. The final assertion covers this drag as well as the locked gestures.
        Host.Drag(wall, wall + new Vector2(100f, 0f));
        PanZoom.IsLockedPan = PanZoom.IsLockZoom = true;
        Host.Drag(Middle, Middle + new Vector2(100f, 0f));
        Pinch(from: 20f, to: 250f);

        Assert.Equal((new Vector3(0f, 0f, -10f), 4f), (Position, PanZoom.Zoom));
    }

    [Fact]
    public void FlyingAndFollowingHeedTheAreaAlsoWhenTheViewIsLarger()
    {
        PanZoom.FlyTo(Position + new Vector3(0.5f, 0f, 0f), isSmooth: false, time: 0f, offset: 1f);
        // The target is 0.5 units away and the offset is 1, and the camera stays where it was.
        Assert.Equal(0f, Position.X);

        var isZoomed = false;
        PanZoom.ZoomSmooth(4f, 10f, 0.5f, () => isZoomed = true);
        PanZoom.FlyTo(new Vector3(1f, 30f, -10f), isSmooth: true, time: 1f);
        // Long enough for both the zoom of 0.5 seconds and the flight of 1 second, which run side
        // by side.
        Host.Run(1.1f);
        // The flight asked for a height of 30 but ends at 2, held by the area.
        Assert.Equal((true, new Vector3(1f, 2f, -10f)), (isZoomed, Position));

        Scenes.Find<TamberLockCameraFollowTransform>()!.Target = Get<Transform>("Rock");
        Host.Step();
        AssertNear(new Vector2(1.2f, -0.6f), Position.XY, 0.001f);
    }

    [Fact]
    public void ATapGoesToTheHighestTriggerOrElseToNothingUnlessItIsOnTheUI()
    {
        var heard = new List<string>();
        Scenes.FindAll<FingerEventObjectTrigger>().ForEach(trigger => trigger.onTap.Add(_ => heard.Add(trigger.SceneObject.Name)));
        Raycaster.TapNullEvent.Add(point => heard.Add($"{point.X} {point.Y}"));
        // A point where chest and rock overlap, so the winner depends on the layer comparison and
        // the mask alone.
        var onBoth = PanZoom.Cam.WorldToScreen(new Vector2(0.6f, -0.3f));

        Raycaster.IsHigherLayerFunc = (first, second) => first < second;
        Tap(onBoth);
        Raycaster.IsHigherLayerFunc = (first, second) => first > second;
        Tap(onBoth);
        Raycaster.IgnoreLayerMask = LayerMask.Of(Layer.Obstacle);
        Tap(onBoth);
        Tap(new Vector2(30f, 900f));
        Tap(Get<Button>("Wall").Transform.ScreenPosition);
        Raycaster.Enabled = false;
        Tap(onBoth);

        // In order: the first comparison picks the chest, the reversed one the rock, and masking
        // the obstacle layer brings back the chest. The empty spot reports its own coordinates,
        // and the taps on the button and with the raycaster off add nothing.
        Assert.Equal(["Chest", "Rock", "Chest", "30 900"], heard);
    }

    [Fact]
    public void APanStaysWithItsTriggerAndALongPressEndsOnlyOnIt()
    {
        // The lock holds the camera only; the chest still hears its pan.
        PanZoom.IsLockedPan = true;
        var chest = Get<FingerEventObjectTrigger>("Chest");
        var heard = new List<string>();
        chest.onPan.Add(gesture => heard.Add($"pan {gesture.State}"));
        chest.onLongPress.Add(gesture => heard.Add($"hold {gesture.State}"));

        // Holding still for 30 frames begins and ends a long press without starting a pan.
        Host.Drag(Middle, Middle, frames: 30);
        Host.Input.Press(Middle);
        Host.Run(0.4f);
        // The release is far from the chest, so the second long press gets no "Ended", yet the
        // whole pan still goes to the chest where it began.
        Host.Input.Release(new Vector2(30f, 900f));
        Host.Step();

        Assert.Equal(["hold Began", "hold Ended", "hold Began", "pan Began", "pan Executing", "pan Ended"], heard);
    }

    private void Tap(Vector2 point) => Host.Drag(point, point, frames: 1);

    /// <summary>Moves two fingers from one distance on either side of the middle to another.</summary>
    private void Pinch(float from, float to)
    {
        // Gives 13 steps: down at 0, moves from 1 to 11, up at 12. The cast to float below keeps
        // the division from yielding 0 until the last step.
        const int Frames = 12;
        for (var frame = 0; frame <= Frames; frame++)
        {
            // The arm is half the distance between the fingers. From 250 to 20, frame 6 gives 135,
            // so the fingers are 270 pixels apart.
            var arm = new Vector2(Scalar.Lerp(from, to, (float)frame / Frames), 0f);
            var kind = frame == 0 ? InputEventKind.PointerDown : frame < Frames ? InputEventKind.PointerMove : InputEventKind.PointerUp;
            Host.Input.Add(new InputEvent(kind, Middle + arm, Pointer: 0));
            Host.Input.Add(new InputEvent(kind, Middle - arm, Pointer: 1));
            // Steps only after both pointers are queued, so the two fingers move in the same
            // frame.
            Host.Step();
        }
    }
}
