/*
 * Takes an item from a pool, destroys it along with a foreign parent, and checks that the pool
 * then hands out a live item and keeps no dead children.
 */
namespace Cinderline.Kit.Tests;

public sealed class ObjectPoolTests
{
    [Fact]
    public void AnItemDestroyedWithTheObjectItWasPutUnderIsNeverHandedOutAgain()
    {
        using var host = new HeadlessHost("kit");
        var pool = Assets.Require<Template>("spark_pool").Copy<TamberObjectPool>();
        var popup = new SceneObject("popup");
        pool.Get()!.Transform.SetParent(popup.Transform);

        popup.DestroyNow();

        Assert.True(pool.Get().Exists());
        Assert.All(pool.Transform.Children, child => Assert.True(child.Exists()));
    }
}
