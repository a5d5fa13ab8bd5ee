namespace Orvel.Utils;

/// <summary>The base of a plain object of which there is one, made on first use.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static T? _instance;

    static Singleton() => Statics.ResetWith(() => _instance = null);

    public static T Instance => _instance ??= new T();
}
