namespace Cinderline.Desktop;

/// <summary>Loads ahead of need, while the window opens or a transition covers it, so that no frame of play has to.</summary>
/// <remarks>The engine belongs to another thread from construction until <see cref="Finish"/> returns.</remarks>
internal sealed class Preloader
{
    private readonly Queue<BakedTextureLoader> _decoding = [];
    private readonly Task _reading;
    private TextureCache _textures = null!;

    public Preloader(string firstScene, SoundOutput sound)
    {
        _reading = Task.Run(() => Read(firstScene, sound));
        Task.Run(Json.WarmUp);
    }

    private static BakedTexture SharedPage => (BakedTexture)Sprite.White.Texture;

    /// <summary>Readies the first scene's textures, and from now on those of each scene that a transition leads to.</summary>
    /// <exception cref="ContentException">Something that was read is broken.</exception>
    public void Finish(DrawListRenderer renderer)
    {
        _textures = renderer.Textures;
        _reading.GetAwaiter().GetResult();
        Upload();
        Scenes.Loaded += OnSceneLoaded;
    }

    private static HashSet<BakedTexture> TexturesOf(SceneAsset scene) =>
        [SharedPage, .. scene.WithAllItNeeds().OfType<Sprite>().Select(sprite => sprite.Texture).OfType<BakedTexture>()];

    private void Read(string sceneName, SoundOutput sound)
    {
        Decode([SharedPage]);
        var home = Assets.Library.FindPackOfScene(sceneName)!;
        foreach (var pack in home.SearchOrder)
        {
            pack.ReadAhead();
        }

        Decode(TexturesOf(home.Load<SceneAsset>(sceneName)!).Except([SharedPage]));
        sound.Preload([.. home.SearchOrder.SelectMany(pack => pack.NamesOf<SoundClip>()).Select(name => home.Load<SoundClip>(name)!)]);
        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            Font.Get(weight);
        }
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (!SceneTransition.IsCovering)
        {
            return;
        }

        var wanted = TexturesOf(Assets.Require<SceneAsset>(scene.Name));
        _textures.KeepOnly(wanted);
        Decode(wanted.Where(texture => !_textures.Holds(texture)));
        Upload();

        // Left for later, the old scene and the decoded pictures would be collected in the middle of play.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private void Decode(IEnumerable<BakedTexture> textures)
    {
        foreach (var texture in textures)
        {
            _decoding.Enqueue(new BakedTextureLoader(texture));
        }
    }

    private void Upload()
    {
        while (_decoding.TryDequeue(out var loader))
        {
            _textures.Add(loader);
        }
    }
}
