namespace Cinderline.Desktop.Tests;

/// <summary>Gives each test a display and a home folder of its own.</summary>
public abstract class DesktopTest : IDisposable
{
    private protected VirtualDisplay Display { get; } = new();

    protected string Home { get; } = Directory.CreateTempSubdirectory("cinderline-home").FullName;

    public void Dispose()
    {
        Display.Dispose();
        Directory.Delete(Home, recursive: true);
    }

    private protected GameProcess Launch(string arguments) => new(Display, Home, arguments);
}
