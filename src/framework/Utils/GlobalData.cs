namespace Orvel.Utils;

/// <summary>Keeps the first object of each name alive across scenes, and destroys any later one.</summary>
public sealed class GlobalData : Component
{
    private static readonly Dictionary<string, SceneObject> cache = [];

    static GlobalData() => Statics.ResetWith(() =>
    {
        cache.Clear();
        cacheAvatarFbId.Clear();
    });

    public static Dictionary<string, Texture> cacheAvatarFbId { get; } = [];

    protected override void OnCreate()
    {
        SceneObject.KeepAcrossScenes();
        if (!cache.TryAdd(SceneObject.Name, SceneObject))
        {
            SceneObject.Destroy();
        }
    }
}
