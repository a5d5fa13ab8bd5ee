/*
 * Checks that releasing unused assets keeps a template that is still referenced, frees one that is
 * not, and lets the freed one load again.
 */
using System.Runtime.CompilerServices;

namespace Cinderline.Engine.Tests;

public sealed class AssetReleaseTests
{
    [Fact]
    public void WhatIsHeldStaysTheSameAssetAndTheRestIsFreedAndCanBeReadAgain()
    {
        using var host = new HeadlessHost("widgets");
        var held = Assets.Require<Template>("slider");
        var dropped = LoadAndDrop("joystick");

        Assets.ReleaseUnused();

        Assert.Same(held, Assets.Load<Template>("slider"));
        Assert.False(dropped.IsAlive);
        Assert.NotNull(Assets.Load<Template>("joystick"));
    }

    /// <summary>
    /// Kept out of line so that no temporary in the test's own frame holds the template alive
    /// during the release.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LoadAndDrop(string name) => new(Assets.Require<Template>(name));
}
