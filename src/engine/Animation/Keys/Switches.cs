namespace Cinderline.Engine;

/// <summary>A value that cannot glide, such as a sprite, and so changes at each key.</summary>
internal sealed class Switches<T>
{
    private readonly (float Time, T Value)[] _keys;

    /// <summary>Reads keys of the form [time, value].</summary>
    public Switches(ContentNode node, Func<ContentNode, T> readValue) => _keys =
    [
        .. Keyframes.InOrder(node).Select(entry =>
            (entry.Time, entry.Key.Items is [_, var value] ? readValue(value) : throw entry.Key.Error("expected a time and a value"))),
    ];

    /// <summary>The value of the last key reached, or <paramref name="before"/> until the first.</summary>
    public T At(float time, T before)
    {
        for (var i = _keys.Length - 1; i >= 0; i--)
        {
            if (_keys[i].Time <= time)
            {
                return _keys[i].Value;
            }
        }

        return before;
    }
}
