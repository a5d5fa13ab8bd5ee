namespace Cinderline.Engine;

/// <summary>
/// The player's saved models, each a JSON document under a key. Answers arrive on the frame loop, whatever the scene.
/// </summary>
public static class DocumentStore
{
    /// <summary>How often a document that cannot be reached is asked for before its load fails.</summary>
    public const int ReadAttempts = 4;

    /// <summary>The real time between two attempts: long enough for another program to let go of a file.</summary>
    public const float SecondsBetweenAttempts = 0.25f;

    /// <summary>Keys whose document could not be read, and which are therefore never written over.</summary>
    private static readonly HashSet<string> Held = [];

    static DocumentStore() => Statics.ResetWith(Held.Clear);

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
    /// <exception cref="IOException">
    /// The document could not be reached however often it was asked for. It is kept as it is: until a later load succeeds, every save
    /// of the key fails rather than write over what the player had.
    /// </exception>
    public static async Task<T?> LoadAsync<T>(string key, Action<Exception>? onUnreadable = null) where T : class
    {
        for (var attempt = 1; ; attempt++)
        {
            await Task.Yield();
            try
            {
                var model = Application.Host.Storage.ReadLastGood<T>(PathOf(key), onUnreadable);
                Held.Remove(key);
                return model;
            }
            catch (Exception fault) when (JsonFiles.IsFailedAccess(fault))
            {
                if (attempt == ReadAttempts)
                {
                    Held.Add(key);
                    throw new IOException($"'{key}' could not be read and is kept as it is: {fault.Message}", fault);
                }
            }

            for (var until = Time.UnscaledNow + SecondsBetweenAttempts; Time.UnscaledNow < until;)
            {
                await Task.Yield();
            }
        }
    }

    /// <summary>The model is on disk when the call returns, so saves cannot overtake one another and quitting loses none.</summary>
    public static Task SaveAsync(string key, object model)
    {
        if (Held.Contains(key))
        {
            return Task.FromException(new IOException($"'{key}' is not saved, so that the document which could not be read is kept."));
        }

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
