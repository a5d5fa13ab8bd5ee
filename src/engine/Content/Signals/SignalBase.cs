namespace Cinderline.Engine;

/// <summary>What both kinds of signal share: the methods that content has bound to them.</summary>
public abstract class SignalBase
{
    private protected SignalBase()
    {
    }

    [Field]
    internal SignalBinding[] Bindings { get; set; } = [];

    /// <summary>How many methods content has bound.</summary>
    public int BoundCount => Bindings.Length;

    internal abstract Type? ArgumentType { get; }

    private protected void CallBindings<T>(T argument)
    {
        foreach (var binding in Bindings)
        {
            binding.Call(argument);
        }
    }
}
