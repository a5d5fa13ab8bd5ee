namespace Cinderline.Engine;

/// <summary>Up to four numbers that glide from key to key, and hold before the first and after the last.</summary>
internal sealed class Keyframes
{
    private readonly Key[] _keys;

    public Keyframes(IEnumerable<Key> keys) => _keys = [.. keys];

    /// <summary>Reads keys of the form [time, numbers..., ease], where the ease is optional and leads to its key.</summary>
    public static Keyframes ReadNumbers(ContentNode node, int count, Ease usualEase) => Read(node, count, usualEase, items =>
    {
        var value = Vector4.Zero;
        for (var i = 0; i < count; i++)
        {
            value = value.WithElement(i, items[i + 1].AsFloat());
        }

        return value;
    });

    public static Keyframes ReadColors(ContentNode node, Ease usualEase) =>
        Read(node, 1, usualEase, items => items[1].AsColor().AsVector4());

    /// <summary>The keys of a list, checked to be there and in order of time.</summary>
    public static IEnumerable<(float Time, ContentNode Key)> InOrder(ContentNode node)
    {
        if (node.Items.Count == 0)
        {
            throw node.Error("expected at least one key");
        }

        var previous = 0f;
        foreach (var key in node.Items)
        {
            var time = key.Items.Count > 0 ? key.Items[0].AsFloat() : throw key.Error("a key starts with its time");
            previous = time >= previous ? time : throw key.Error("keys must be in order of time, from 0 on");
            yield return (time, key);
        }
    }

    public Vector4 At(float time)
    {
        var keys = _keys;
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[next == 0 ? 0 : next - 1].Value;
        }

        ref readonly var from = ref keys[next - 1];
        ref readonly var to = ref keys[next];
        return Vector4.Lerp(from.Value, to.Value, to.Ease.Evaluate((time - from.Time) / (to.Time - from.Time)));
    }

    private static Keyframes Read(ContentNode node, int count, Ease usualEase, Func<IReadOnlyList<ContentNode>, Vector4> readValue)
    {
        var keys = new List<Key>();
        foreach (var (time, key) in InOrder(node))
        {
            var ease = (key.Items.Count - 1 - count) switch
            {
                0 => usualEase,
                1 => key.Items[^1].AsEnum<Ease>(),
                _ => throw key.Error($"expected a time, {count} value(s) and perhaps an ease"),
            };
            keys.Add(new Key(time, readValue(key.Items), ease));
        }

        return new Keyframes(keys);
    }

    /// <param name="Ease">How the value travels from the key before to this one.</param>
    public readonly record struct Key(float Time, Vector4 Value, Ease Ease);
}
