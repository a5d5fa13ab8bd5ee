namespace Cinderline.Engine;

/// <summary>
/// Draws the renderer on its object, such as a skeleton, as a graphic: in the tree's order, faded and masked with it.
/// </summary>
public sealed class EmbeddedRenderer : Graphic
{
    private Renderer? _renderer;

    public EmbeddedRenderer() => CatchesPointer = false;

    protected internal override void Draw(Painter painter, Color tint)
    {
        if (_renderer is not { IsLive: true })
        {
            return;
        }

        painter.Flash = MathF.Max(Flash, _renderer.Flash);
        painter.Gray |= _renderer.Gray;
        painter.Additive |= _renderer.Additive;

        var ownColor = _renderer.Color;
        _renderer.Color = ownColor * Color * tint;
        _renderer.Draw(painter);
        _renderer.Color = ownColor;
    }

    protected override void OnEnable()
    {
        _renderer = this.Find<Renderer>();
        _renderer?.IsEmbedded = true;
    }

    protected override void OnDisable() => _renderer?.IsEmbedded = false;
}
