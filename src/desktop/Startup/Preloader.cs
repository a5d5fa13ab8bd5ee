using Tamber.LocalPlayerData;

namespace Cinderline.Desktop;

/// <summary>Loads ahead of need, while the window opens or a transition covers it, so that no frame of play has to.</summary>
/// <remarks>The engine belongs to another thread from construction until <see cref="Finish"/> returns.</remarks>
internal sealed class Preloader
{
    private readonly Task<HashSet<BakedTexture>> _firstTextures;
    private readonly Task _reading;

    public Preloader(string firstScene, SoundOutput sound)
    {
        NativeHeap.ReturnLargeBlocksWhenFreed();
        _firstTextures = Task.Run(() => TexturesOf(ReadScene(firstScene)));
        _reading = Task.Run(async () =>
        {
            await _firstTextures;
            ReadTheRest(ReadScene(firstScene), sound);
        });
        Task.Run(WarmUpSaves);
    }

    /// <summary>Readies the first scene, and from now on each scene that a transition leads to.</summary>
    /// <exception cref="ContentException">Something that was read is broken.</exception>
    public void Finish(TextureCache textures)
    {
        try
        {
            textures.HoldOnly(_firstTextures.GetAwaiter().GetResult());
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

    /// <summary>The white sprite stands for the shared page, which also holds the font.</summary>
    private static HashSet<BakedTexture> TexturesOf(SceneAsset scene) =>
        [.. scene.WithAllItNeeds().OfType<Sprite>().Append(Sprite.White).Select(sprite => sprite.Texture).OfType<BakedTexture>()];
}
