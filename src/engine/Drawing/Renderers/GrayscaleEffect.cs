namespace Cinderline.Engine;

/// <summary>Turns the renderer on its object gray while it is enabled.</summary>
public sealed class GrayscaleEffect : Component
{
    protected override void OnEnable() => this.Find<Renderer>()?.Gray = true;

    protected override void OnDisable() => this.Find<Renderer>()?.Gray = false;
}
