namespace Orvel.Utils;

/// <summary>The base of a manager that is placed in a scene by hand. Nothing ever creates a missing one.</summary>
public abstract class ManualSingletonMono<T> : Component where T : ManualSingletonMono<T>
{
    private static T? _instance;
    private static bool _applicationIsQuitting;

    static ManualSingletonMono() => Statics.ResetWith(() => (_instance, _applicationIsQuitting) = (null, false));

    /// <summary>Null until the manager is created, after it is destroyed, and once the application quits.</summary>
    public static T? Instance => _applicationIsQuitting ? null : _instance;

    /// <summary>The manager, for code that only ever runs in a scene that has one.</summary>
    public static T Required => _instance ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public static bool IsInstanceValid() => _instance.Exists();

    protected override void OnCreate()
    {
        if (_instance.Exists())
        {
            Log.Warning("Already has intsance of " + typeof(T).FullName);
            Destroy();
            return;
        }

        _instance = this as T;
        if (!_instance.Exists())
        {
            Log.Error("Awake xong van NULL " + typeof(T).FullName);
        }
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }

    protected sealed override void OnQuit() => _applicationIsQuitting = true;
}
