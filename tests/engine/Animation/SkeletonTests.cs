/*
 * Plays clips on the "arm" rig in frames of 0.05 s and checks the hand's position, the completion
 * callbacks and the drawn quads. The host is a field initializer because it must exist before the
 * constructor body loads the rig. On this rig the hand rests 2 units from its object and "reach"
 * stretches that to 3; the expected positions build on these lengths.
 */
namespace Cinderline.Engine.Tests;

public sealed class SkeletonTests : IDisposable
{
    private readonly HeadlessHost _host = new("animation") { FrameSeconds = 0.05f };
    private readonly Skeleton _arm;

    public SkeletonTests()
    {
        new SceneObject("Camera").Add<Camera>().Size = 10f;
        _arm = new SceneObject("Arm").Add<Skeleton>();
        _arm.Rig = Assets.Require<Rig>("arm");
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void BonesFollowTheirParentsTheirObjectAndHigherTracks()
    {
        _arm.Transform.Position = new Vector3(1f, 1f, 0f);
        _arm.TimeScale = 2f;
        _arm.Play("raise");
        _host.Run(0.25f);
        // At double speed 0.25 s is half a second of clip: the arm points straight up, 2 above its
        // object at (1, 1).
        AssertHandAt(1f, 3f);

        _arm.Play("reach", track: 1);
        AssertHandAt(1f, 4f);

        _host.Run(2f);
        AssertHandAt(-2f, 1f);

        _arm.ClearTracks();
        AssertHandAt(3f, 1f);
    }

    [Fact]
    public void ADerivedRigPlaysInheritedClipsOnItsOwnBones()
    {
        _arm.Rig = Assets.Require<Rig>("long_arm");
        _arm.Play("reach");

        AssertHandAt(5f, 0f);
    }

    [Fact]
    public void CompletionComesOnceAPlayAndNeverForAReplacedClip()
    {
        var events = new List<string>();
        _arm.Play("vanish", onComplete: () => events.Add("replaced"));
        // The next Play drops both the running clip and this queued one, so neither callback
        // fires.
        _arm.Queue("vanish", onComplete: () => events.Add("replaced too"));
        _host.Run(0.5f);
        _arm.Play("raise", onComplete: () => events.Add("raised"));
        _arm.Queue("reach", loop: true, onComplete: () => events.Add("reached"));
        _host.Run(3f);
        _arm.Play("vanish", onComplete: () => events.Add("vanished"));
        _host.Run(3f);

        // "reached" appears twice because a looping clip reports each pass.
        Assert.Equal(["raised", "reached", "reached", "vanished"], events);
    }

    [Fact]
    public void ClipsCrossFadeButNotAcrossAReturnFromThePool()
    {
        _arm.FadeSeconds = 0.2f;
        _arm.Play("vanish");
        _host.Step();
        _arm.Play("reach");
        _host.Run(0.1f);
        // Halfway through the 0.2 s fade the hand is midway between 2 and 3.
        AssertHandAt(2.5f, 0f);

        _arm.SceneObject.SetActive(false);
        _arm.SceneObject.SetActive(true);
        _arm.Play("vanish");
        // A fade would start from the 3 of "reach"; 2 at once shows that none began.
        AssertHandAt(2f, 0f);
    }

    [Fact]
    public void SlotsAreDrawnByTheirKeysTheTintAndTheSkin()
    {
        _arm.Color = new Color(0f, 1f, 1f);
        _arm.Play("vanish");
        _host.Run(0.6f);
        // 102 is 0.4 of 255, on the two channels that the tint lets through.
        Assert.Equal(new ByteColor(0, 102, 102, 255), Assert.Single(Screen.DrawList.Quads.ToArray()).A.Color);

        _host.Run(0.4f);
        Assert.Equal(0, Screen.DrawList.Quads.Length);

        _arm.Play("reach");
        _host.Step();
        Assert.Equal(1, Screen.DrawList.Quads.Length);

        _arm.Skin = "empty";
        _host.Step();
        Assert.Equal(0, Screen.DrawList.Quads.Length);
    }

    [Fact]
    public void AnUnknownClipOrSkinIsLoggedAndChangesNothing()
    {
        _arm.Play("raise");
        _arm.Play("dance");
        _arm.Skin = "gold";

        Assert.Equal("raise", _arm.ClipOn()?.Name);
        Assert.Null(_arm.Skin);
        // One error for the clip and one for the skin.
        Assert.Equal(2, _host.Errors.Count());
    }

    [Fact]
    public void PlayingAndDrawingAllocateNothing()
    {
        // This warm-up lets one-time allocations happen before the first reading.
        _arm.Play("raise", loop: true);
        _host.Run(1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _arm.Play("vanish", loop: true);
        _host.Run(3f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Compares world positions in the plane, leaving out depth. It runs no frame, so a check right
    /// after Play sees the new pose.
    /// </summary>
    private void AssertHandAt(float x, float y) =>
        Assert.Equal(0f, Vector2.Distance(new Vector2(x, y), _arm.BonePosition("hand").XY), 0.001f);
}
