namespace Orvel.Utils;

/// <summary>The base of a component of which there is one, found in the scene or else made on first use.</summary>
public abstract class SingletonMono<T> : Component where T : SingletonMono<T>, new()
{
    private static T? singleton;

    static SingletonMono() => Statics.ResetWith(() => singleton = null);

    public static T Instance =>
        singleton.Exists() ? singleton : singleton = Scenes.Find<T>() ?? new SceneObject("[@" + typeof(T).Name + "]").Add<T>();

    public static bool IsInstanceValid() => singleton.Exists();

    public void Clear() => SceneObject.Name = typeof(T).Name;
}
