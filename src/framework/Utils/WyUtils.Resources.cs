// Loading by path, with failures logged instead of thrown.
public static partial class WyUtils
{
    private const string TemplateFailure = "Cannot load prefab ";

    /// <summary>The texture that holds the sprite at the path.</summary>
    public static Texture? LoadTexture(string path) =>
        TryLoad<Sprite>(path, "Cannot load texture ", out var sprite) ? sprite?.Texture : null;

    public static TextAsset? LoadTextAsset(string path) =>
        TryLoad<TextAsset>(path, "Cannot load text asset ", out var text) ? text : null;

    public static SceneObject? LoadTemplate(string path)
    {
        if (TryLoad<Template>(path, TemplateFailure, out var template) && template is null)
        {
            Log.Error(TemplateFailure + path);
        }

        return template?.Root;
    }

    /// <summary>A routine that calls back once: with the asset, or with null when there is none of that type.</summary>
    public static IEnumerator<Wait> LoadTemplateAsync<T>(string path, Action<T?> cb) where T : Asset
    {
        var loading = Assets.LoadAsync<T>(path);
        yield return Wait.For(loading);
        cb(loading.GetAwaiter().GetResult());
    }

    public static Sprite? GetSkillIcon(int id) => Assets.Load<Sprite>("UI/SkillIcon/" + id);

    private static bool TryLoad<T>(string path, string failure, out T? asset) where T : Asset
    {
        try
        {
            asset = Assets.Load<T>(path);
            return true;
        }
        catch (Exception exception) when (exception is ContentException or IOException)
        {
            Log.Error(failure + path + "with error " + exception.Message);
            asset = null;
            return false;
        }
    }
}
