namespace Cinderline.Gallery;

/// <summary>Shows, in the sprite renderer on its object, what a camera draws into a render texture.</summary>
internal sealed class Monitor : Component
{
    [Field] private Camera _camera = null!;
    [Field] private int _pixels = 256;

    protected override void OnCreate()
    {
        _camera.Target = new RenderTexture(new Int2(_pixels, _pixels));
        this.Require<SpriteRenderer>().Sprite = new Sprite(_camera.Target);
    }
}
