using Tamber.LocalPlayerData;

namespace Cinderline.Desktop;

/// <summary>Loads ahead of need, while the window opens or a transition covers it, so that no frame of play has to.</summary>
/// <remarks>The engine belongs to another thread from construction until <see cref="Finish"/> returns.</remarks>
internal sealed class Preloader
{
    private readonly Task<SceneAsset> _firstScene;

    public Preloader(string firstScene, SoundOutput sound)
    {
        _firstScene = Task.Run(() => Read(firstScene, sound));
        Task.Run(WarmUpSaves);
    }

    /// <summary>Readies the first scene, and from now on each scene that a transition leads to.</summary>
    /// <exception cref="ContentException">Something that was read is broken.</exception>
    public void Finish(TextureCache textures)
    {
        textures.HoldOnly(TexturesOf(_firstScene.GetAwaiter().GetResult()));
        Scenes.Loaded += scene =>
        {
            if (SceneTransition.IsCovering)
            {
                Ready(Assets.Require<SceneAsset>(scene.Name), textures);
            }
        };
    }

    private static SceneAsset Read(string sceneName, SoundOutput sound)
    {
        var home = Assets.Library.FindPackOfScene(sceneName)!;
        foreach (var pack in home.SearchOrder)
        {
            pack.ReadAhead();
        }

        var scene = home.Load<SceneAsset>(sceneName)!;
        sound.Preload([.. home.SearchOrder.SelectMany(pack => pack.NamesOf<SoundClip>()).Select(name => home.Load<SoundClip>(name)!)]);
        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            Font.Get(weight);
        }

        RehearseTemplates(scene);
        return scene;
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

        // Left for later, the old scene would be collected in the middle of play.
        GC.Collect();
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
