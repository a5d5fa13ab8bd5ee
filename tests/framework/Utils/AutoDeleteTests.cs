/*
 * Checks how an AutoDeleteObject ends: destroyed after its lifetime, handed back to its pool if it
 * has one, or kept until deleted, with time moved on by the host's Run and Step.
 */
using Orvel.Utils;

namespace Cinderline.Framework.Tests;

public sealed class AutoDeleteTests : IDisposable
{
    private readonly HeadlessHost _host = new("sound");

    public void Dispose() => _host.Dispose();

    private static AutoDeleteObject Fleeting => WyUtils.LoadTemplate("fleeting")!.Find<AutoDeleteObject>()!;

    [Fact]
    public void AnObjectWithALifetimeGoesWhenItIsOverAndOnlyThen()
    {
        // The two runs bracket the lifetime: the copy is still there at 0.4 seconds and gone by
        // 0.6.
        var copy = WyUtils.InstantiateObject(Fleeting, null);
        _host.Run(0.4f);
        Assert.True(copy.Exists());

        _host.Run(0.2f);
        Assert.False(copy.SceneObject.Exists());
    }

    [Fact]
    public void AnObjectFromAPoolGoesBackToItEachTimeItsLifeIsOver()
    {
        var pool = new WyObjectPool<AutoDeleteObject>(Fleeting, new SceneObject("Pool").Transform);
        var first = pool.Get()!;
        first.ObjectPool = pool;
        _host.Run(0.6f);
        Assert.Equal((true, false), (first.Exists(), first.IsLive));

        Assert.Same(first, pool.Get());
        first.ForceDelete();
        // This life was ended by hand, and the run outlasts the lifetime as well; one idle entry
        // shows that the object was not returned twice.
        _host.Run(1f);
        Assert.Equal((false, 1), (first.IsLive, pool.Idle.Count));
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void AnObjectWithoutALifetimeStaysUntilItIsDeleted()
    {
        var plain = new SceneObject("Plain").Add<AutoDeleteObject>();
        _host.Run(3f);
        Assert.True(plain.Exists());

        plain.Delete();
        _host.Step();
        Assert.False(plain.SceneObject.Exists());
    }
}
