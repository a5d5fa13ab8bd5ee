using Tamber.LocalPlayerData;

namespace Cinderline.Desktop;

/// <summary>Loads ahead of need, while the window opens or a transition covers it, so that no frame of play has to.</summary>
/// <remarks>The engine belongs to another thread from construction until <see cref="Finish"/> returns.</remarks>
internal sealed class Preloader
{
    private readonly Task<BakedTextureLoader> _sharedPage;
    private readonly Task<BakedTextureLoader> _firstScenePages;
    private readonly Task _reading;

    public Preloader(string firstScene, SoundOutput sound)
    {
        NativeHeap.ReturnLargeBlocksWhenFreed();

        // Every scene holds the shared page, so it is decoded while the window opens and the scene is read. The scene's own
        // pages follow as soon as it is known which they are. One task after the other, as the engine is not for two threads.
        _sharedPage = Task.Run(() => BakedTextureLoader.Start(SharedPage is { } page ? [page] : []));
        var firstTextures = _sharedPage.ContinueWith(_ => TexturesOf(ReadScene(firstScene)), TaskScheduler.Default);
        _firstScenePages = firstTextures.ContinueWith(
            read => BakedTextureLoader.Start(read.GetAwaiter().GetResult().Where(texture => texture != SharedPage)),
            TaskContinuationOptions.ExecuteSynchronously);
        _reading = Task.Run(async () =>
        {
            await firstTextures;
            ReadTheRest(ReadScene(firstScene), sound);
        });
        Task.Run(WarmUpSaves);
    }

    /// <summary>The white sprite stands for the shared page, which also holds the font.</summary>
    private static BakedTexture? SharedPage => Sprite.White.Texture as BakedTexture;

    /// <summary>Readies the first scene, and from now on each scene that a transition leads to.</summary>
    /// <exception cref="ContentException">Something that was read is broken.</exception>
    public void Finish(TextureCache textures)
    {
        try
        {
            // The window opens before the scene has been read, so this thread sends the shared page meanwhile.
            textures.Receive(_sharedPage.GetAwaiter().GetResult());
            textures.Receive(_firstScenePages.GetAwaiter().GetResult());
        }
        finally
        {
            _reading.GetAwaiter().GetResult();
        }

        Scenes.Loaded += scene =>
        {
            if (SceneTransition.IsCovering)
            {
                Ready(Assets.Require<SceneAsset>(scene.Name), textures);
            }
        };
    }

    private static SceneAsset ReadScene(string name) => Assets.Library.FindPackOfScene(name)!.Load<SceneAsset>(name)!;

    private static void ReadTheRest(SceneAsset scene, SoundOutput sound)
    {
        var packs = scene.Pack.SearchOrder;
        sound.Preload([.. packs.SelectMany(pack => pack.NamesOf<SoundClip>().Select(name => pack.Load<SoundClip>(name)!))]);
        foreach (var pack in packs)
        {
            pack.ReadAhead();
        }

        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            Font.Get(weight);
        }

        RehearseTemplates(scene);
    }

    private static void WarmUpSaves()
    {
        Json.WarmUp(typeof(Dictionary<string, int>));
        var gameTypes = typeof(Vo.PlayerDataManager).Assembly.GetExportedTypes();
        var gameModels = gameTypes.Where(type => type.IsSubclassOf(typeof(LocalBaseModel)));
        foreach (var model in gameModels.Concat([typeof(CurrenciesModel), typeof(StatisticsModel)]))
        {
            Json.WarmUp(model);
        }
    }

    private static void Ready(SceneAsset scene, TextureCache textures)
    {
        textures.HoldOnly(TexturesOf(scene));
        RehearseTemplates(scene);

        // Left for later, the old scene would be collected in the middle of play. This mode also hands the memory back.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private static void RehearseTemplates(SceneAsset scene)
    {
        foreach (var template in scene.WithAllItNeeds().OfType<Template>())
        {
            template.Rehearse();
        }
    }

    private static HashSet<BakedTexture> TexturesOf(SceneAsset scene) =>
        [.. scene.WithAllItNeeds().OfType<Sprite>().Select(sprite => sprite.Texture).OfType<BakedTexture>().Append(SharedPage).OfType<BakedTexture>()];
}
