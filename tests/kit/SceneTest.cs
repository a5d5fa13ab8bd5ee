namespace Cinderline.Kit.Tests;

/// <summary>The base of tests that run one scene of the kit's test pack. Errors that a test does not take fail it.</summary>
public abstract class SceneTest : IDisposable
{
    protected SceneTest(string scene)
    {
        Scenes.LoadNow(scene);
        Host.Step();
    }

    protected HeadlessHost Host { get; } = new("kit");

    public void Dispose()
    {
        Host.Dispose();
        Assert.Empty(Host.Errors);
        GC.SuppressFinalize(this);
    }

    /// <summary>The component on the one object whose path ends with the given one.</summary>
    protected static T Get<T>(string path) where T : Component =>
        Scenes.FindAll<T>(includeInactive: true).Single(found => $"/{found.SceneObject}".EndsWith($"/{path}"));

    protected static bool IsShown(string path) => Get<Transform>(path).SceneObject.IsActiveInScene;

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.5f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"{actual} is not near {expected}");

    protected List<string> TakeErrors()
    {
        var errors = Host.Errors.ToList();
        Host.Log.Clear();
        return errors;
    }

    /// <summary>Runs frames until the condition holds, and checks how long that took.</summary>
    protected void AssertTakes(float seconds, Func<bool> condition)
    {
        var start = Time.Now;
        Assert.True(Host.RunUntil(condition));
        Assert.Equal(seconds, Time.Now - start, tolerance: 0.06);
    }
}
