namespace Tamber.Utils;

/// <summary>Loads assets by address. A missing one is null, a broken one fails the task, and none needs releasing.</summary>
public static class TamberAssetLoader
{
    public static Task<T?> LoadAssetAsync<T>(string address) where T : Asset => Assets.LoadAsync<T>(address);

    /// <summary>Hands the asset to <paramref name="cb"/>, then the finished load to <paramref name="onHandleCb"/>.</summary>
    public static async Task LoadAssetAsync<T>(string address, Action<T?>? cb, Action<Task<T?>>? onHandleCb) where T : Asset
    {
        var handle = LoadAssetAsync<T>(address);
        var asset = await handle;
        cb?.Invoke(asset);
        onHandleCb?.Invoke(handle);
    }
}
