namespace Cinderline.Engine;

/// <summary>
/// An event that content can bind methods to and that code can listen to. A copy keeps the bindings, not the listeners.
/// </summary>
public sealed class Signal : SignalBase
{
    private Action? _listeners;

    internal override Type? ArgumentType => null;

    public void Add(Action listener) => _listeners += listener;

    public void RemoveListeners() => _listeners = null;

    public void Raise()
    {
        CallBindings<object?>(null);
        _listeners?.Invoke();
    }
}

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public class Signal<T> : SignalBase
{
    private Action<T>? _listeners;

    internal override Type? ArgumentType => typeof(T);

    public void Add(Action<T> listener) => _listeners += listener;

    public void RemoveListeners() => _listeners = null;

    public void Raise(T value)
    {
        CallBindings(value);
        _listeners?.Invoke(value);
    }
}
