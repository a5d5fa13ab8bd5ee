namespace Cinderline.Tests;

/// <summary>The base of tests that run in a fresh application. An error that a test leaves in the log fails it.</summary>
public abstract class HeadlessTest(string pack) : IDisposable
{
    protected HeadlessHost Host { get; private set; } = new(pack);

    /// <summary>How far apart two points may lie and still count as the same, in the units that the tests work in.</summary>
    protected float Tolerance { get; init; } = 0.001f;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Quit();
    }

    protected void AssertNear(Vector2 expected, Vector2 actual, float? tolerance = null) =>
        Assert.True(Vector2.Distance(expected, actual) <= (tolerance ?? Tolerance), $"Expected {expected}, but it is {actual}.");

    protected void AssertNear(Rect expected, Rect actual, float? tolerance = null)
    {
        AssertNear(expected.Min, actual.Min, tolerance);
        AssertNear(expected.Max, actual.Max, tolerance);
    }

    /// <summary>The errors so far, which then no longer count against the test.</summary>
    protected List<string> TakeErrors()
    {
        var errors = Host.Errors.ToList();
        Host.Log.Clear();
        return errors;
    }

    /// <summary>Quits, and starts an empty application with what was saved.</summary>
    protected void Relaunch()
    {
        Quit();
        Host = new HeadlessHost(pack, storage: Host.Storage);
    }

    private void Quit()
    {
        Host.Dispose();
        Assert.True(!Host.Errors.Any(), Host.Errors.FirstOrDefault());
    }
}
