namespace Tamber.Tutorial;

/// <summary>Types a text of the step out anew, without holding the step up.</summary>
public sealed class TutorialDoTextSetting : TutorialStepSetting
{
    private const float ShortestDuration = 1.3f;

    [Field] private Text _txt = null!;

    /// <summary>Seconds for each character.</summary>
    [Field] private float _talkSpeed = 0.04f;
    [Field] private float _delay;
    [Field] private int _loops;

    /// <summary>The text as it stood before the first reveal, which a replay types again in full.</summary>
    private string? _originalText;
    private Tween? _tweener;

    public override Task Show()
    {
        _tweener?.Kill();
        _originalText ??= _txt.Value;
        _tweener = TweenDoText.Type(_txt, _originalText, _talkSpeed, ShortestDuration).Delayed(_delay).Looped(_loops);
        return Task.CompletedTask;
    }

    public override Task Hide() => Task.CompletedTask;

    protected override void OnDisable()
    {
        _tweener?.Kill();
        _tweener = null;
    }
}
