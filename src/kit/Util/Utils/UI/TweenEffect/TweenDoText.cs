namespace Tamber.Utils;

/// <summary>A typewriter: writes a message into a text letter by letter.</summary>
public sealed class TweenDoText : TweenEffect
{
    [Field] private Text _txt = null!;
    [Field] private float _talkSpeed = 0.04f;
    [Field] private float _minDuration = 1.3f;

    private string? _message;
    private Action? _completeCb;

    public Text Txt => _txt;

    /// <summary>Seconds for each character.</summary>
    public float TalkSpeed
    {
        get => _talkSpeed;
        set => _talkSpeed = value;
    }

    public bool IsTweenerRunning => IsRunning;

    /// <summary>The callback runs once, when the typing ends or is stopped. A null message starts nothing.</summary>
    public void Play(string? message, float delaySecond, int loops, Action? completeCb)
    {
        _message = message;
        if (message is null)
        {
            return;
        }

        _completeCb = completeCb;
        Run(Type(_txt, message, _talkSpeed, _minDuration).Delayed(delaySecond).Looped(loops).OnComplete(Finish));
    }

    /// <summary>Shows the whole message at once.</summary>
    public void Stop()
    {
        Kill();
        _txt.Value = _message ?? "";
        Finish();
    }

    /// <summary>Empties a text and begins to type a message into it, at an even pace.</summary>
    internal static Tween Type(Text text, string message, float secondsPerCharacter, float shortestDuration)
    {
        text.Value = "";
        var seconds = MathF.Max(secondsPerCharacter * message.Length, shortestDuration);
        return Tweens.Reveal(message, seconds, typed => text.Value = typed).LinkedTo(text).Eased(Ease.Linear);
    }

    /// <summary>Forgets the callback before calling it, so that it can start the next message.</summary>
    private void Finish()
    {
        var callback = _completeCb;
        _completeCb = null;
        callback?.Invoke();
    }
}
