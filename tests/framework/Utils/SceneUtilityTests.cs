/*
 * Checks the WyUtils helpers that copy, search, relabel, list and clear scene objects, and the
 * small geometry and tolerance functions beside them. Scene tests hang their objects under a
 * shared root and compare the resulting hierarchy, while the polygon and number tests use plain
 * values. The host is made before the root and disposed after the test. Destruction is settled
 * only by stepping that host, so a test about removal has to step before it asks what still
 * exists.
 */
namespace Cinderline.Framework.Tests;

public sealed class SceneUtilityTests : IDisposable
{
    /// <summary>
    /// Field initializers run in textual order, so the host is there before the root object is
    /// created. xUnit builds a new instance for each test case, so children of one root never reach
    /// another test.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly Transform _root = new SceneObject("Root").Transform;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ACopyComesUnderItsParentUpright()
    {
        // Scale, angle and position all differ from the values expected of the copy, so a value
        // carried over from the template would show.
        var template = new SceneObject("Crate").Transform;
        (template.LocalScale, template.LocalAngles, template.Position) = (new Vector3(3f), new Vector3(0f, 0f, 45f), new Vector3(9f));
        _root.Position = new Vector3(10f, 0f, 0f);

        var copy = WyUtils.InstantiateObject(template, _root, new Vector3(1f, 2f, 0f));

        // The given place is local to the parent: 10 + 1 gives x = 11. Without a place the copy
        // sits at local zero, although the template stood at (9, 9, 9).
        Assert.Equal((_root, new Vector3(11f, 2f, 0f), Vector3.One, Vector3.Zero), (copy.Parent, copy.Position, copy.LocalScale, copy.LocalAngles));
        Assert.Equal(Vector3.Zero, WyUtils.InstantiateSceneObject(template.SceneObject, _root).Transform.LocalPosition);
        Assert.Null(WyUtils.InstantiateObject<Transform>(null, _root));
        Assert.Null(WyUtils.InstantiateSceneObject(null, _root));
    }

    [Fact]
    public void ChildrenAreFoundNearestFirstAndNamedByTheirPath()
    {
        // The deeper Target comes first in depth-first order, so only a search level by level
        // returns the near one.
        var deep = new SceneObject("Target", new SceneObject("First", _root).Transform).Transform;
        var near = new SceneObject("Target", _root).Transform;
        var icon = new SceneObject("Icon", deep).Add<AudioListener>();

        Assert.Same(near, WyUtils.FindChildWithName("Target", _root));
        Assert.Same(icon, WyUtils.FindCompChildByName<AudioListener>("Icon", _root));
        Assert.Null(WyUtils.FindChildWithName("Root", _root));
        Assert.Equal(("/Root/First/Target", "/Root", ""), (WyUtils.GetFullPath(deep), WyUtils.GetFullPath(_root), WyUtils.GetFullPath(null)));
        // The icon carries a listener itself, yet the result is null: the search starts at the
        // parent. Once the root has one, the same call finds it, while a leaf below the icon stops
        // at the icon.
        Assert.Null(WyUtils.FindComponentInParent(icon.Transform, typeof(AudioListener)));
        var far = _root.SceneObject.Add<AudioListener>();
        Assert.Same(icon, WyUtils.FindComponentInParent(new SceneObject("Leaf", icon.Transform).Transform, typeof(AudioListener)));
        Assert.Same(far, WyUtils.FindComponentInParent(icon.Transform, typeof(AudioListener)));
    }

    [Fact]
    public void ALayerReachesEveryDescendantEvenAHiddenOne()
    {
        var hidden = new SceneObject("Hidden", new SceneObject("Arm", _root).Transform);
        // Hidden before the layer is set, so a walk that visits just active objects would leave it
        // behind.
        hidden.SetActive(false);

        WyUtils.SetLayerRecursively(_root.SceneObject, (int)Layer.Enemy);
        WyUtils.SetLayerRecursively(null, (int)Layer.UI);

        Assert.Equal((Layer.Enemy, Layer.Enemy), (_root.SceneObject.Layer, hidden.Layer));
        Assert.Equal((true, false), (WyUtils.IsInLayerMask((int)Layer.Enemy, LayerMask.Of(Layer.Enemy)), WyUtils.IsInLayerMask((int)Layer.UI, LayerMask.Of(Layer.Enemy))));
    }

    [Fact]
    public void AListShowsExactlyAsManyItemsAsAskedAndKeepsTheRest()
    {
        var template = new SceneObject("Row").Transform;
        List<Transform> pool = [];

        var shown = WyUtils.SetupUIPool(template, ref pool, _root, 3);
        // The second call reuses the first row and switches the other two off instead of
        // destroying them, so the pool still holds three.
        var again = WyUtils.SetupUIPool(template, ref pool, _root, 1);

        Assert.Equal((3, 1), (shown.Count, again.Count));
        Assert.Same(shown[0], again[0]);
        Assert.Equal([true, false, false], pool.Select(row => row.IsLive));
        Assert.All(pool, row => Assert.Same(_root, row.Parent));
    }

    [Fact]
    public void ChildrenLeaveAtOnceAndAreGoneByTheEndOfTheFrame()
    {
        var children = Enumerable.Range(0, 3).Select(i => new SceneObject($"Child{i}", _root)).ToList();
        var keeper = new SceneObject("Keeper", _root).Transform;
        // Switching all children off first makes the removal deal with inactive objects. The
        // keeper is detached afterwards, so it survives but stays inactive.
        WyUtils.SetActiveAllChild(_root.SceneObject, false);
        keeper.SetParent(null);

        _root.DestroyAllChild();
        Assert.Empty(_root.Children);
        _host.Step();

        Assert.All(children, child => Assert.False(child.Exists()));
        Assert.Equal((true, false), (keeper.SceneObject.Exists(), keeper.SceneObject.IsActive));
    }

    [Theory]
    [InlineData(1f, 1f, true)]
    [InlineData(3f, 3f, false)]
    [InlineData(3f, 1f, true)]
    [InlineData(-1f, 1f, false)]
    [InlineData(1.5f, 3.5f, false)]
    [InlineData(0.5f, 3.5f, true)]
    public void APointIsInsideAnLShapeOnlyWithinItsArms(float x, float y, bool inside)
    {
        // The lower arm spans x 0 to 4 and y 0 to 2, the upright arm x 0 to 1 and y 2 to 4. So
        // (1.5, 3.5) falls in the notch and (0.5, 3.5) in the upright.
        Vector2[] shape = [new(0f, 0f), new(4f, 0f), new(4f, 2f), new(1f, 2f), new(1f, 4f), new(0f, 4f)];

        Assert.Equal(inside, WyUtils.PolyContainsPoint(shape, new Vector2(x, y)));
    }

    [Theory]
    [InlineData(1f, 1f, true)]
    [InlineData(3f, 3f, false)]
    [InlineData(2.5f, 1f, true)]
    [InlineData(1f, 3.5f, false)]
    [InlineData(3.5f, 0.2f, true)]
    [InlineData(0.2f, 3.9f, false)]
    public void APointIsInsideASlantedTriangleOnlyBelowItsLongSide(float x, float y, bool inside)
    {
        // The long side is x + y = 4: (3.5, 0.2) sums to 3.7 and is inside, (0.2, 3.9) sums to 4.1
        // and is outside. A bounding box would accept both.
        Vector2[] triangle = [new(0f, 0f), new(4f, 0f), new(0f, 4f)];

        Assert.Equal(inside, WyUtils.PolyContainsPoint(triangle, new Vector2(x, y)));
    }

    [Fact]
    public void NearlyEqualMeansCloserThanTheTolerance()
    {
        // The comparison is strict: a difference of exactly 0.5 fails a tolerance of 0.5, while
        // 0.4 passes.
        Assert.Equal((true, false, true), (WyUtils.IsEqualFloat(1f, 1.005f), WyUtils.IsEqualFloat(1f, 1.5f, 0.5f), WyUtils.IsEqualFloat(-2f, -2.4f, 0.5f)));
        Assert.True(Vector3.Distance(new Vector3(0f, 1f, 0f), WyUtils.GetVectorFromAngle(90f)) < 1e-5f);
    }
}
