/*
 * Checks the helpers that work on a whole scene: the following camera, the capture script and gray
 * effect, the path guide and drawer, and touch gestures, together with the id lists read from the
 * content pack. The constructor copies a stage template, and the scene tests move its named
 * children through Place, run Host and read the camera, sprites or events. The id list test leaves
 * the stage alone and works on the asset library.
 */
using System.Reflection;

namespace TD.Tests;

public sealed class SceneUtilityTests : ArenaTest
{
    private readonly SceneObject _stage;

    /// <summary>
    /// xUnit builds a new instance for each test case, so every case has its own stage to move
    /// about. The base constructor runs before this body.
    /// </summary>
    public SceneUtilityTests() => _stage = Assets.Require<Template>("stage").Copy();

    private Camera Camera => _stage.FindBelow<Camera>()!;

    [Fact]
    public void TheCameraFollowsItsTargetButShowsNothingPastTheBackground()
    {
        Place("Target").Position = new Vector3(3f, 50f, 0f);
        Host.Run(3f);

        // The view reaches 5 up, so the camera stops at 20 − 5 = 15 though its target is at 50; x
        // has room and follows to 3.
        AssertNear(new Vector2(3f, 15f), Camera.Transform.Position.XY);
    }

    /// <summary>The background runs from −20 to 20 both ways; the camera sees 5 up and down and as far as its shape allows to the sides.</summary>
    [Theory]
    [InlineData(50f, 3f, false, false, 1f, 3f)]
    [InlineData(-50f, -3f, false, false, -1f, -3f)]
    [InlineData(4f, -50f, false, false, 0f, -15f)]
    [InlineData(50f, 50f, true, false, 0f, 15f)]
    [InlineData(50f, 50f, false, true, 1f, 0f)]
    public void TheCameraKeepsEverySideOfTheBackgroundInViewAndHoldsALockedAxis(
        float x, float y, bool lockX, bool lockY, float side, float expectedY)
    {
        var follow = Camera.Require<CameraFollow>();
        foreach (var (field, locked) in new[] { ("_lockX", lockX), ("_lockY", lockY) })
        {
            // The locks are private and found by name, so renaming either field makes the lookup
            // return null and the test fail here.
            typeof(CameraFollow).GetField(field, BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(follow, locked);
        }

        Place("Target").Position = new Vector3(x, y, 0f);
        Host.Run(3f);

        var halfWidth = Camera.Size * Camera.Aspect;
        // A side of 0 means that x is followed freely; 1 or −1 means it is held at that edge. With
        // a half width of 8, for example, the camera would stop at 12.
        var expectedX = side == 0f ? x : side * (20f - halfWidth);
        AssertNear(new Vector2(lockX ? 0f : expectedX, expectedY), Camera.Transform.Position.XY, 0.01f);
        Assert.Equal(0f, Camera.Transform.Position.Z);
    }

    [Theory]
    [InlineData(-30f, 1f)]
    [InlineData(0f, 1f)]
    [InlineData(30f, -1f)]
    public void ABackgroundNarrowerThanTheViewHoldsTheCameraAtOneOfItsEdges(float x, float side)
    {
        Place("Low").Position = new Vector3(-2f, -20f, 0f);
        Place("High").Position = new Vector3(2f, 20f, 0f);
        Place("Target").Position = new Vector3(x, 0f, 0f);
        Host.Run(3f);

        var halfWidth = Camera.Size * Camera.Aspect;
        // The background is 4 wide, from −2 to 2. For side 1 the left edge of the view sits on −2,
        // for side −1 its right edge sits on 2.
        Assert.Equal(side * (halfWidth - 2f), Camera.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void ACaptureScriptWaitsForItsPausesButNotForItsCamera()
    {
        var script = _stage.FindBelow<CPIActionMulti>()!;
        // The actions are gathered before the run that plays them.
        script.GetActions();
        var run = script.Run();
        Host.Run(0.6f);
        Assert.True(Manager.IsPause && !run.IsCompleted);

        Host.Run(0.5f);
        Assert.True(!Manager.IsPause && run.IsCompletedSuccessfully);
        // The run is complete at 1.1 s while the camera is still on its way to 4, which shows that
        // the script did not wait for it.
        Assert.Equal(2.4f, Camera.Transform.Position.X, 0.1f);

        Host.Run(2.6f);
        Assert.Equal((4f, 10f), (Camera.Transform.Position.X, Camera.Size));
    }

    [Fact]
    public void GrayComesOnAtTheStartAndCanBeTakenOff()
    {
        var sprite = Place("Target").Require<SpriteRenderer>();
        Host.Step();
        Assert.True(sprite.Gray);

        sprite.Require<CPIGrayScaleEffect>().Apply(false);
        Assert.False(sprite.Gray);
    }

    [Theory]
    [InlineData(3.5f, new[] { 1f, 2f, 3.5f })]
    [InlineData(0.5f, new[] { 0.5f })]
    public void AGuideFollowsItsEndWithAnArrowAtEachStep(float end, float[] arrows)
    {
        var guide = _stage.FindBelow<PathGuide>()!;
        Place("Target").Position = new Vector3(0f, 9f, 0f);
        guide.Hide();
        guide.Show(_stage.Transform, Place("Target"));
        // The end moves after Show, so the guide must follow it and cut its arrows down to the new
        // length. Arrows stand at whole units, but the last sits on the end: 3.5 gives 1, 2 and
        // 3.5, with none at 3.
        Place("Target").Position = new Vector3(0f, end, 0f);
        Host.Step();

        Assert.True(guide.SceneObject.IsActiveInScene);
        Assert.Equal(arrows, guide.FindAllBelow<SpriteRenderer>().Select(arrow => arrow.Transform.Position.Y).Order());
    }

    [Fact]
    public void ADrawnPathReplacesTheLastAndItsArrowsSlideAndFade()
    {
        var drawer = _stage.FindBelow<PathDrawer>()!;
        drawer.DrawPath([Place("Low"), Place("High"), Place("Low")]);
        // The first path has two legs and the second has one, so arrows left over from the first
        // would break the single-arrow check.
        drawer.DrawPath([_stage.Transform, Place("High")]);
        Host.Run(1f);

        var arrow = Assert.Single(drawer.FindAllBelow<SpriteRenderer>());
        AssertNear(Vectors.FromAngle(45f) * 0.25f, arrow.Transform.Position.XY);
        Assert.Equal(0.5f, arrow.Alpha, 0.01f);
    }

    /// <summary>
    /// A double tap uses up both of its taps, so the third tap in the first row counts as a fresh
    /// single one.
    /// </summary>
    [Theory]
    [InlineData("tap tap tap", "Start Tap End Start DoubleTap End Start Tap End")]
    [InlineData("hold", "Start LongTap End")]
    [InlineData("drag", "Start BeginDrag EndDrag End")]
    [InlineData("flick", "Start BeginDrag EndDrag End")]
    [InlineData("miss", "")]
    public void TouchesBecomeGestures(string gestures, string expected)
    {
        var touch = _stage.FindBelow<SpriteTouchController>()!;
        var events = new List<string>();
        var dropped = Vector2.Zero;
        foreach (var property in typeof(SpriteTouchController).GetProperties().Where(property => property.Name != "OnHold"))
        {
            (property.GetValue(touch) as Signal)?.Add(() => events.Add(property.Name[2..].Replace("Touch", "")));
        }

        touch.OnDrag.Add(point => dropped = point);
        Host.Run(1f);
        var (on, off) = (Camera.WorldToScreen(Vector2.Zero), Camera.WorldToScreen(new Vector2(2f, 0f)));
        foreach (var gesture in gestures.Split(' '))
        {
            var end = gesture is "drag" or "flick" or "miss" ? off : on;
            Host.Input.Press(gesture == "miss" ? off : on);
            Host.Run(gesture == "hold" ? 1f : 0.05f);
            Host.Input.Move(end);
            // A flick is released with no frame between the move and the release, and must still
            // count as a drag.
            Host.Step(gesture == "flick" ? 0 : 1);
            Host.Input.Release(end);
            Host.Run(0.1f);
        }

        Assert.Equal(expected, string.Join(' ', events));
        AssertNear(new Vector2(expected.Contains("Drag") ? 2f : 0f, 0f), dropped);
    }

    [Fact]
    public void IdListsComeFromThePackAndAMissingOneOffersTheEmptyChoice()
    {
        Assert.Contains("Enemy", IdListHelper.GetTeamIdFromSO());
        Assert.Equal("", IdListHelper.GetMusicName().First());
        // Music and effect names may share the empty choice and nothing else.
        Assert.Equal([""], IdListHelper.GetMusicName().Intersect(IdListHelper.GetSFXName()));

        // Switches to the common pack, whose weapon list holds only the empty choice.
        Assets.Pack = Assets.Library.FindPack(ContentLibrary.CommonPack)!;
        Assert.Equal([""], IdListHelper.GetWeaponIdFromSO());
    }

    private Transform Place(string name) => _stage.Transform.FindChild(name)!;
}
