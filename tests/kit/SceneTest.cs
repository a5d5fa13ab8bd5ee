namespace Cinderline.Kit.Tests;

/// <summary>The base of tests that run one scene of the kit's test pack.</summary>
public abstract class SceneTest : HeadlessTest
{
    protected SceneTest(string scene) : base("kit")
    {
        Tolerance = 0.5f;
        Scenes.LoadNow(scene);
        Host.Step();
    }

    /// <summary>The component on the one object whose path ends with the given one.</summary>
    protected static T Get<T>(string path) where T : Component =>
        Scenes.FindAll<T>(includeInactive: true).Single(found => $"/{found.SceneObject}".EndsWith($"/{path}"));

    protected static bool IsShown(string path) => Get<Transform>(path).SceneObject.IsActiveInScene;

    /// <summary>Runs frames until the condition holds, and checks how long that took.</summary>
    protected void AssertTakes(float seconds, Func<bool> condition)
    {
        var start = Time.Now;
        Assert.True(Host.RunUntil(condition));
        Assert.Equal(seconds, Time.Now - start, tolerance: 0.06);
    }
}
