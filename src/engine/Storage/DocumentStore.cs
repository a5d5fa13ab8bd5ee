namespace Cinderline.Engine;

/// <summary>
/// The player's saved models, each a JSON document under a key. Answers arrive on the frame loop, whatever the scene.
/// </summary>
public static class DocumentStore
{
    /// <summary>Where in the host's storage a document lies.</summary>
    public static string PathOf(string key) => $"saves/{key}.json";

    public static async Task<bool> ExistsAsync(string key)
    {
        await Task.Yield();
        return Application.Host.Storage.Exists(PathOf(key));
    }

    /// <summary>
    /// The stored model, or null when there is none. A document that cannot be read is set aside and reported to
    /// <paramref name="onUnreadable"/>, and the previous good one is loaded in its place.
    /// </summary>
    public static async Task<T?> LoadAsync<T>(string key, Action<Exception>? onUnreadable = null) where T : class
    {
        await Task.Yield();
        return Application.Host.Storage.ReadLastGood<T>(PathOf(key), onUnreadable);
    }

    /// <summary>The model is on disk when the call returns, so saves cannot overtake one another and quitting loses none.</summary>
    public static Task SaveAsync(string key, object model)
    {
        try
        {
            Application.Host.Storage.Write(PathOf(key), Json.Write(model));
            return Task.CompletedTask;
        }
        catch (Exception exception)
        {
            return Task.FromException(exception);
        }
    }
}
