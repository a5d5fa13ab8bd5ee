namespace Orvel.UI.Tests;

/// <summary>A headless application with a UI manager on a full-screen canvas.</summary>
public abstract class UITest : IDisposable
{
    protected HeadlessHost Host { get; } = new("screens") { FrameSeconds = 0.05f };

    protected UIManager Manager { get; } = Assets.Require<Template>("ui_root").Copy<UIManager>();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Make<T>(string template)
        where T : class => Assets.Require<Template>(template).Copy<T>(Manager.Transform);
}
