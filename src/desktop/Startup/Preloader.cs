namespace Cinderline.Desktop;

/// <summary>Reads the first scene, the atlas page and the sounds on other threads while the window opens.</summary>
/// <remarks>The engine belongs to those threads from construction until <see cref="Finish"/> returns.</remarks>
internal sealed class Preloader
{
    private readonly BakedTextureLoader _page = new((BakedTexture)Sprite.White.Texture);
    private readonly Task _reading;

    public Preloader(string scene, SoundOutput sound)
    {
        _reading = Task.Run(() => Read(scene, sound));
    }

    /// <exception cref="ContentException">Something that was read is broken.</exception>
    public void Finish(DrawListRenderer renderer)
    {
        renderer.Textures.Add(_page);
        _reading.GetAwaiter().GetResult();
    }

    private static void Read(string scene, SoundOutput sound)
    {
        var home = Assets.Library.FindPackOfScene(scene)!;
        home.Load<SceneAsset>(scene);
        sound.Preload([.. home.SearchOrder.SelectMany(pack => pack.NamesOf<SoundClip>()).Select(name => home.Load<SoundClip>(name)!)]);
        foreach (var pack in home.SearchOrder)
        {
            pack.ReadAhead();
        }
    }
}
