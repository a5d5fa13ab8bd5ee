/*
 * Checks that transforms, rotation angles and anchored rects give the same geometry back after a
 * change. The host is built before each test and disposed after it, and the tests do not call it
 * directly. Each test sets values, changes one thing and compares world results.
 */
using CsCheck;

namespace Cinderline.Engine.Tests;

public sealed class TransformTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ReparentingKeepsWhatIsSeenEvenUnderAMirroredParent() =>
        Gen.Select(Gen.Int[-180, 180], Gen.Int[-180, 180], Gen.Int[-4, 4].Where(scale => scale != 0)).Sample((parentAngle, angle, scale) =>
        {
            var parent = new SceneObject("parent").Transform;
            (parent.LocalPosition, parent.LocalAngle) = (new Vector3(3f, -4f, 0f), parentAngle);
            // A negative sample mirrors x alone, since y takes the absolute value. Zero is
            // filtered out because a parent with no size could not be inverted.
            parent.LocalScale = new Vector3(scale, MathF.Abs(scale), 1f);
            var child = new SceneObject("child").Transform;
            (child.Position, child.Angle) = (new Vector3(1f, 2f, 0f), angle);
            var tip = child.ToWorld(Vector3.One);

            child.SetParent(parent);

            Assert.InRange(Vector3.Distance(tip, child.ToWorld(Vector3.One)), 0f, 1e-3f);
            Assert.InRange(Vector3.Distance(Vector3.One, child.ToLocal(tip)), 0f, 1e-3f);
            Assert.Equal(0f, Scalar.AngleBetween(angle, child.Angle), 0.01f);
        }, threads: 1);

    /// <summary>
    /// One rotation can be written as several angle triples, so these cases demand the very triple
    /// that went in: 270 must not come back as -90.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 270f)]
    [InlineData(0f, 180f, 0f)]
    [InlineData(30f, 200f, 45f)]
    public void AnglesReadBackAsTheyWereSet(float x, float y, float z) =>
        Assert.InRange(Vector3.Distance(new Vector3(x, y, z), Rotations.FromAngles(new Vector3(x, y, z)).ToAngles()), 0f, 0.01f);

    [Fact]
    public void AnAnchoredRectFollowsItsParentsSize()
    {
        var parent = new SceneObject("parent", rect: true).Require<RectTransform>();
        var bar = new SceneObject("bar", parent, rect: true).Require<RectTransform>();
        (bar.AnchorMin, bar.AnchorMax) = (new Vector2(0f, 1f), Vector2.One);
        bar.SetOffsets(new Vector2(10f, -30f), new Vector2(-20f, 0f));
        // The parent spans -50 to 50, so the bar runs from -50 + 10 to 50 - 20, which is 70 wide,
        // and hangs 30 below the top edge at 50.
        Assert.Equal(new Rect(-40f, 20f, 70f, 30f), bar.WorldRect);

        parent.Size = new Vector2(400f, 200f);

        Assert.Equal(new Rect(-190f, 70f, 370f, 30f), bar.WorldRect);
    }
}
