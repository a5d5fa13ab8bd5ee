namespace Cinderline.Engine;

/// <summary>A scene's file. It is written like a template, whose children become the scene's root objects.</summary>
[AssetFolder("scenes", ".yaml")]
public sealed class SceneAsset : Template
{
    internal SceneAsset(AssetFile file) : base(file) => Pack = file.Pack;

    public ContentPack Pack { get; }
}
