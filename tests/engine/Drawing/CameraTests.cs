/*
 * Checks what a camera shows by reading the quads of the next frame, and compares them with the
 * camera's own conversions between world and screen. The base class supplies the camera, whose
 * default view is 30 units high on a 540 by 960 screen. Blocks are one unit square and carry marks
 * that tell which of them were drawn, and in what order.
 */
namespace Cinderline.Engine.Tests;

public sealed class CameraTests : DrawingTest
{
    [Fact]
    public void PointsConvertBothWaysAsTheyAreDrawn()
    {
        View.Transform.Position = new Vector3(100f, 50f, -10f);
        View.Size = 10f;
        Block().Transform.Position = new Vector3(101f, 48f, 0f);

        // Size is half the view's height, so 960 pixels cover 20 units, 48 to the unit. One unit
        // right and two down gives 270 + 48 = 318 and 480 - 96 = 384, with y pointing up.
        AssertNear(new Vector2(318f, 384f), Assert.Single(NextFrame()).Bounds.Center);
        AssertNear(new Vector2(318f, 384f), View.WorldToScreen(new Vector2(101f, 48f)));
        AssertNear(View.ViewRect.Min, View.ScreenToWorld(Vector2.Zero));
        AssertNear(new Vector2(11.25f, 20f), View.ViewRect.Size);
    }

    [Fact]
    public void OnlyWhatReachesIntoTheViewIsDrawn()
    {
        Block(1).Transform.Position = new Vector3(0f, 15.4f, 0f);
        var outside = Block(2).Transform;
        outside.Position = new Vector3(0f, 15.6f, 0f);
        // The view ends at y = 15. The first block reaches down to 14.9 and is drawn; the second
        // stops at 15.1.
        Assert.Equal([1], NextMarks());

        // Turned by 45 degrees, the block reaches 0.707 units from its centre, down to about
        // 14.89, and so into view.
        outside.LocalAngle = 45f;
        Assert.Equal([1, 2], NextMarks());
    }

    [Fact]
    public void StackedCamerasDrawTheirOwnLayersInStackOrder()
    {
        Camera Overlay(Layer layer) =>
            new SceneObject("Overlay").Add<Camera>(camera => (camera.IsOverlay, camera.Mask) = (true, LayerMask.Of(layer)));
        View.Mask = LayerMask.Of(Layer.Default);
        var dragged = Overlay(Layer.Puzzle);
        var ui = Overlay(Layer.UI);
        Block(3, order: -2).SceneObject.Layer = Layer.Puzzle;
        Block(2, order: -1).SceneObject.Layer = Layer.UI;
        Block(1);
        Assert.Equal([1], NextMarks());

        View.Stack.AddRange(ui, dragged);
        // The stack's order decides, not the sorting orders of -1 and -2 or the order in which the
        // cameras were made.
        Assert.Equal([1, 2, 3], NextMarks());
        Assert.Same(View, Camera.Main);

        dragged.SceneObject.DestroyNow();
        Assert.Equal([1, 2], NextMarks());

        View.Enabled = false;
        Assert.Equal([2], NextMarks());
    }

    [Fact]
    public void ATargetTakesThePictureAtItsOwnSize()
    {
        View.Target = new RenderTexture(new Int2(600, 300));
        Block();

        // The target is 300 pixels high for 30 units, so a block takes 10 pixels around the centre
        // (300, 150).
        AssertNear(new Rect(295f, 145f, 10f, 10f), Assert.Single(NextFrame()).Bounds);
        Assert.Equal(new DrawPass(View.Target, View.Background, 0, 1), Screen.DrawList.Passes[0]);
    }

    [Fact]
    public void AShakeMovesOnlyThePictureAndEndsEvenInAPause()
    {
        Block();
        Time.Scale = 0f;
        View.Shake(1f, 0.5f);
        View.Shake(0.001f, 5f);

        // The weaker second shake must not replace the first. One unit is 32 pixels, and an offset
        // of one unit on both axes is about 45.3, just under the upper bound.
        Assert.InRange(Vector2.Distance(new Vector2(270f, 480f), NextFrame()[0].Bounds.Center), 4f, 46f);
        AssertNear(new Vector2(270f, 480f), View.WorldToScreen(Vector2.Zero));
        // Time stands still at scale 0, yet half a second of running ends the shake; the longer,
        // weaker one must not outlast it.
        Host.Run(0.5f);
        AssertNear(new Vector2(270f, 480f), NextFrame()[0].Bounds.Center);
    }

    [Fact]
    public void GuidesShowOnlyWhenAskedFor()
    {
        new SceneObject("Area").Add<BoxCollider>();
        Assert.Empty(NextFrame());

        Guides.AreShown = true;
        Assert.Equal(4, NextFrame().Length);
    }
}
