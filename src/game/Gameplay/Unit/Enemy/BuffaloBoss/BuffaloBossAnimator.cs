using Vo;

/// <summary>
/// The buffalo's rig. Each animation is built when it is asked for and replaces the last; a missing part is skipped.
/// </summary>
public sealed partial class BuffaloBossAnimator : BossRig
{
    [Field] private Transform? _body;
    [Field] private Transform? _head;
    [Field] private Transform? _hornL;
    [Field] private Transform? _hornR;
    [Field] private Transform? _tail;
    [Field] private Transform? _legFL;
    [Field] private Transform? _legFR;
    [Field] private Transform? _legBL;
    [Field] private Transform? _legBR;

    // A mirrored leg takes every angle the other way.
    [Field] private bool _flipFL;
    [Field] private bool _flipFR;
    [Field] private bool _flipBL;
    [Field] private bool _flipBR;

    [Field] private Transform[] _flames = [];

    /// <summary>Tinted by a hurt and faded out by the death.</summary>
    [Field] private SpriteRenderer[] _renderers = [];

    private readonly List<Sequence> _legSeqs = [];
    private readonly List<Sequence> _flameSeqs = [];
    private Sequence? _bodySeq;
    private Sequence? _bodyRollSeq;
    private Sequence? _headSeq;
    private Sequence? _tailSeq;
    private Sequence? _hornSeq;
    private Transform[] _horns = [];
    private Vector3 _bodyRestPosition;

    protected override void OnCreate()
    {
        base.OnCreate();
        _horns = [.. new[] { _hornL, _hornR }.OfType<Transform>()];
        _bodyRestPosition = _body?.LocalPosition ?? Vector3.Zero;
    }

    protected override void OnEnable() => PlayIdle();

    private static float Sign(bool flip) => flip ? -1f : 1f;

    /// <summary>Ends the present animation. Its small free tweens run to their end.</summary>
    private void KillAll()
    {
        _legSeqs.ForEach(static leg => leg.Kill());
        _legSeqs.Clear();
        _flameSeqs.ForEach(static flame => flame.Kill());
        _flameSeqs.Clear();

        _bodySeq?.Kill();
        _bodyRollSeq?.Kill();
        _headSeq?.Kill();
        _tailSeq?.Kill();
        _hornSeq?.Kill();
        _bodySeq = _bodyRollSeq = _headSeq = _tailSeq = _hornSeq = null;

        // The body moves by relative steps, so it would creep upward with every bob that is cut short.
        _body?.LocalPosition = _bodyRestPosition;
        _body?.LocalScale = Vector3.One;
    }

    private void BuildTail(float amp, float half)
    {
        if (_tail is not null)
        {
            _tailSeq = ToAndFro(Ease.InOutSine).Then(Swing(_tail, -amp, amp, half));
        }
    }

    private void BuildFlames(float scaleAmp, float rotAmp, float half)
    {
        foreach (var flame in _flames)
        {
            flame.LocalScale = Vector3.One;
            _flameSeqs.Add(ToAndFro(Ease.InOutSine)
                .Then(flame.TweenScale(new Vector3(1f + scaleAmp, 1f + scaleAmp, 1f), half))
                .With(flame.TweenLocalAngle(rotAmp, half))
                .Then(flame.TweenScale(1f, half))
                .With(flame.TweenLocalAngle(-rotAmp, half)));
        }
    }
}
