namespace Cinderline.Engine;

/// <summary>Types a message out letter by letter; rich-text tags take no time and appear whole.</summary>
internal sealed class RevealTween : Tween
{
    // Every beginning of the message is cut ahead of time, so typing builds no strings.
    private readonly List<string> _stages = [""];
    private readonly Action<string> _write;
    private int _shown = -1;

    public RevealTween(string message, float seconds, Action<string> write)
        : base(target: null, seconds)
    {
        _write = write;
        for (var i = 0; i < message.Length; i++)
        {
            var tagEnd = message[i] == '<' ? message.IndexOf('>', i) : -1;
            if (tagEnd >= 0)
            {
                i = tagEnd;
            }
            else if (!char.IsHighSurrogate(message[i]))
            {
                _stages.Add(message[..(i + 1)]);
            }
        }

        _stages[^1] = message;
    }

    private protected override void Apply(float progress, bool quietly)
    {
        var stage = (int)(Math.Clamp(progress, 0f, 1f) * (_stages.Count - 1));
        if (stage != _shown)
        {
            _shown = stage;
            _write(_stages[stage]);
        }
    }
}
