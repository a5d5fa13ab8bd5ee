/*
 * Animates the spider boss by tweening its body, head, legs and fangs. OnCreate records the home
 * pose, and OnEnable builds the leg, body, fang and idle loops paused and hands over to PlayIdle.
 * From then on PlayIdle and PlayRun choose between idle and gait through IsRunning, which
 * ResumeLoops reads to decide what plays. Shots, bites, staggers and death are one-off sequences
 * over the same parts, so they pause or kill whatever would move those parts at the same time.
 * Body or head parts may be missing; steps that need them are then left out.
 */
using Vo;

/// <summary>The spider's rig. Its loops are built once a life, then paused and played; everything else is laid over them.</summary>
public sealed partial class SpiderBossAnimator : BossRig
{
    private const float SnapSeconds = 0.08f;
    private const float IdleSnapSeconds = 0.1f;
    private const float IdleLegsSeconds = 0.12f;
    private const float IdleFangRate = 0.8f;
    /// <summary>
    /// A floor for the gait, so that a run at rate 0 still creeps instead of freezing.
    /// </summary>
    private const float SlowestLegRate = 0.1f;
    private const float SlowestFangRate = 0.6f;
    private const float FastestFangRate = 2f;
    private const float TwitchSeconds = 0.18f;
    private const float TwitchMargin = 0.1f;

    [Field] private Transform? _body;
    [Field] private Transform? _head;
    [Field] private LegChain[] _leftLegs = [];
    [Field] private LegChain[] _rightLegs = [];
    [Field] private Transform? _toothLeft;
    [Field] private Transform? _toothRight;

    /// <summary>Eggs leave along its right axis.</summary>
    [Field] private Transform? _eggMuzzle;

    /// <summary>
    /// When set, a shot pauses the leg loops and its completion plays them again.
    /// </summary>
    [Field] private bool _freezeLegsOnFire;

    [Field] private float _hipSwing = 18f;
    [Field] private float _kneeCounter = 12f;
    [Field] private float _toeTap = 6f;
    /// <summary>
    /// Seconds of one leg swing. The other times of the gait are fractions of it, and the right
    /// legs start this much later than the left.
    /// </summary>
    [Field] private float _halfStep = 0.22f;
    [Field] private float _sameSideStagger = 0.05f;
    [Field] private float _bodyBob = 0.08f;
    [Field] private float _bodySquash = 0.07f;
    [Field] private float _bodyTiltMax = 10f;
    [Field] private float _bodyPhaseOffset = 0.02f;
    [Field] private float _tiltLerp = 0.12f;

    [Field] private float _fangIdleOpen = 10f;
    [Field] private float _fangIdleAmp = 5f;
    [Field] private float _fangIdleHalfDur = 0.35f;

    [Field] private float _idleSwayAngle = 3f;
    [Field] private float _idleSwayDur = 1.6f;
    [Field] private float _idleBreathScale = 0.03f;
    [Field] private float _idleHeadBob = 0.02f;
    [Field] private float _idleLegTwitch = 4f;

    /// <summary>One entry for each leg, the left ones first; null for a leg that lacks a part.</summary>
    private readonly List<Sequence?> _legSeqs = [];

    private Sequence? _bodySeq;
    private Sequence? _fangIdle;
    private Sequence? _idleSeq;
    private Sequence? _cannonSeq;
    private Sequence? _hurtSeq;
    private Sequence? _deathSeq;
    /// <summary>
    /// Set when the legs break in PlayDeath and cleared by PlayIdle, which makes the next death a
    /// full one.
    /// </summary>
    private bool _deathBrokenOnce;
    /// <summary>
    /// The home pose is read once in OnCreate, before a loop has moved the body. Snaps and staggers
    /// return to it, so that displacements do not add up.
    /// </summary>
    private Vector3 _bodyHomeLocalPos;
    private Vector3 _bodyHomeScale = Vector3.One;
    private Vector3 _bodyHomeEuler;
    private Vector3 _headHomeLocalPos;

    /// <summary>Every leg, with the sign of its angles: +1 on the left and -1 on the right.</summary>
    private (LegChain Leg, float Sign)[] _legs = [];

    /// <summary>True while the gait, and not the idle, is the animation to return to.</summary>
    public bool IsRunning { get; private set; }

    public void PlayIdle()
    {
        // Must be set before ResumeLoops, which would otherwise start the gait again.
        IsRunning = false;
        // The gait stops before the snap and the leg reset, since its loops drive the same parts.
        PauseLegs();
        SetLegRate(1f);
        _bodySeq?.Pause();
        SnapBodyToHome(IdleSnapSeconds);
        ResetPoseLegsOnly(IdleLegsSeconds);
        _fangIdle?.TimeScale = IdleFangRate;
        ResumeLoops();
        _deathBrokenOnce = false;
    }

    /// <param name="rate">The pace of the gait; 1 is normal.</param>
    /// <param name="tiltDir">Its x, from -1 to 1, leans the body.</param>
    public void PlayRun(float rate, Vector2 tiltDir)
    {
        IsRunning = true;
        _idleSeq?.Pause();
        SnapBodyToHome(SnapSeconds);
        if (_body is not null)
        {
            // A lean to the right is a negative angle: x of 1 gives -10 degrees with the default,
            // and x of 3 is clamped to the same.
            Own(_body.TweenLocalAngle(-_bodyTiltMax * Math.Clamp(tiltDir.X, -1f, 1f), _tiltLerp).Eased(Ease.OutSine));
        }

        var legRate = MathF.Max(rate, SlowestLegRate);
        SetLegRate(legRate);
        _bodySeq?.TimeScale = legRate;
        // Fangs are held in a narrower band than legs: a rate of 0 gives 0.1 for the legs and 0.6
        // for the fangs, and a rate of 3 gives 3 and 2.
        _fangIdle?.TimeScale = Math.Clamp(rate, SlowestFangRate, FastestFangRate);
        ResumeLoops();
    }

    public void SetPaused(bool paused)
    {
        // Works through the time scale and not through Pause and Play, so a loop that was paused
        // for another reason stays paused when the game goes on.
        var rate = paused ? 0f : 1f;
        SetLegRate(rate);
        foreach (var sequence in new[] { _bodySeq, _fangIdle, _idleSeq, _cannonSeq, _hurtSeq, _deathSeq })
        {
            sequence?.TimeScale = rate;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Left legs come first, in the same order as the leg sequences.
        _legs = [.. _leftLegs.Select(leg => (leg, 1f)), .. _rightLegs.Select(leg => (leg, -1f))];
        _headHomeLocalPos = _head?.LocalPosition ?? Vector3.Zero;
        if (_body is not null)
        {
            _bodyHomeLocalPos = _body.LocalPosition;
            _bodyHomeScale = _body.LocalScale;
            _bodyHomeEuler = _body.LocalAngles;
        }
    }

    protected override void OnEnable()
    {
        // The builders only prepare paused loops; PlayIdle comes last because it sets their rates
        // and starts the right ones.
        BuildLegSequences();
        BuildBodySequence();
        BuildFangIdle();
        BuildIdleSequence();
        PlayIdle();
    }

    private void BuildLegSequences()
    {
        // The list is filled afresh on each enabling, or it would grow by a full set of legs.
        _legSeqs.Clear();
        _legSeqs.AddRange(_leftLegs.Select((leg, i) => BuildOneLeg(leg, 1f, _sameSideStagger * i)));
        // Right legs trail by a half step so that the sides alternate. With the defaults the third
        // left leg waits 0.1 seconds and the third right leg 0.32.
        _legSeqs.AddRange(_rightLegs.Select((leg, i) => BuildOneLeg(leg, -1f, _halfStep + _sameSideStagger * i)));
    }

    /// <summary>The delay is part of every pass, so each leg has a period of its own and no two steps look alike.</summary>
    private Sequence? BuildOneLeg(LegChain leg, float sign, float phaseDelay)
    {
        // A null keeps the leg's place in the list, and the loops over it skip such entries.
        if (leg is not { Upper: { } upper, Lower: { } lower, Tip: { } tip })
        {
            return null;
        }

        // Hip and knee swing in opposite directions, and the sign mirrors them on the right. The
        // toe taps inside the swing: with a half step of 0.22 it starts 0.055 seconds after the
        // delay and takes 0.11.
        return ToAndFro(Ease.InOutSine)
            .ThenWait(phaseDelay)
            .Then(Swing(upper, -_hipSwing * sign, _hipSwing * sign, _halfStep))
            .With(Swing(lower, _kneeCounter * sign, -_kneeCounter * sign, 0.95f * _halfStep))
            .At(phaseDelay + 0.25f * _halfStep, Swing(tip, 0f, _toeTap * sign, 0.5f * _halfStep).Eased(Ease.InOutSine))
            .Paused();
    }

    private void BuildBodySequence()
    {
        if (_body is not null)
        {
            // The bob is built from the home rotation, whatever lean the body had when it was last
            // disabled.
            _body.LocalAngles = _bodyHomeEuler;
            var loop = Repeating().ThenWait(_bodyPhaseOffset).Paused();
            _bodySeq = Bob(loop, _body, _bodyBob, _bodySquash, _halfStep, Ease.InOutSine, Ease.InOutSine);
        }
    }

    private void BuildFangIdle()
    {
        if (_toothLeft is null || _toothRight is null)
        {
            return;
        }

        // With the defaults each fang moves between 10 and 15 degrees, the right one with the sign
        // reversed.
        var wide = _fangIdleOpen + _fangIdleAmp;
        _fangIdle = ToAndFro(Ease.InOutSine)
            .Then(Swing(_toothLeft, _fangIdleOpen, wide, _fangIdleHalfDur))
            .With(Swing(_toothRight, -_fangIdleOpen, -wide, _fangIdleHalfDur))
            .Then(_toothLeft.TweenLocalAngle(_fangIdleOpen, _fangIdleHalfDur))
            .With(_toothRight.TweenLocalAngle(-_fangIdleOpen, _fangIdleHalfDur))
            .Paused();
    }

    private void BuildIdleSequence()
    {
        // The sway hangs on the body, so without one there is no idle loop, and the head and legs
        // do not idle either.
        if (_body is null)
        {
            return;
        }

        _idleSeq = ToAndFro(Ease.InOutSine)
            .Then(Swing(_body, 0f, _idleSwayAngle, _idleSwayDur))
            .With(_body.TweenScale(Squashed(_idleBreathScale), _idleSwayDur))
            .Paused();
        if (_head is not null)
        {
            _idleSeq.With(Lift(_head, _idleHeadBob, _idleSwayDur));
        }

        foreach (var (leg, sign) in _legs)
        {
            if (leg.Upper is { } upper)
            {
                // Two yoyo passes take the leg out and back, so a twitch lasts 0.36 seconds and
                // ends at the angle where it began.
                var twitch = Swing(upper, 0f, _idleLegTwitch * sign, TwitchSeconds).Eased(Ease.OutSine).Looped(2, LoopType.Yoyo);
                // The moment is drawn when the loop is built, so a leg twitches at the same point
                // of each pass until the next enabling. With the defaults it lies between 0.1 and
                // 1.5 seconds; a sway of less than 0.2 would turn the range around.
                _idleSeq.At(Chance.Between(TwitchMargin, _idleSwayDur - TwitchMargin), twitch);
            }
        }
    }

    private void SnapBodyToHome(float t)
    {
        if (_body is null)
        {
            return;
        }

        var snap = Once()
            .With(_body.TweenLocalPosition(_bodyHomeLocalPos, t).Eased(Ease.OutCubic))
            .With(_body.TweenScale(_bodyHomeScale, t).Eased(Ease.OutCubic))
            .With(_body.TweenLocalRotation(_bodyHomeEuler, t).Eased(Ease.OutCubic));
        // A time of zero or less puts the body home at once instead of leaving it to a later
        // update.
        if (t <= 0f)
        {
            snap.Complete();
        }
    }

    private void ResetPoseLegsOnly(float t)
    {
        var reset = Once();
        JoinLegs(reset, 0f, 0f, t);
        // The fangs get 0.8 of the time and stop at the angle from which their idle loop starts.
        JoinFangs(reset, _fangIdleOpen, 0.8f * t, Ease.OutQuad);
    }

    /// <summary>Turns all legs alike, mirrored on the right, together with the sequence's last step.</summary>
    private void JoinLegs(Sequence sequence, float upperDeg, float lowerDeg, float t)
    {
        foreach (var (leg, sign) in _legs)
        {
            // An upper angle of 50 turns left legs to 50 and right legs to -50. The tip has no
            // angle of its own here and goes straight.
            JoinTurn(sequence, leg.Upper, upperDeg * sign, t, Ease.OutQuad);
            JoinTurn(sequence, leg.Lower, lowerDeg * sign, t, Ease.OutQuad);
            JoinTurn(sequence, leg.Tip, 0f, t, Ease.OutQuad);
        }
    }

    private void JoinFangs(Sequence sequence, float open, float t, Ease ease)
    {
        // A positive opening spreads the fangs and a negative one crosses them, as the right fang
        // takes the opposite sign.
        JoinTurn(sequence, _toothLeft, open, t, ease);
        JoinTurn(sequence, _toothRight, -open, t, ease);
    }

    private static void JoinTurn(Sequence sequence, Transform? part, float angle, float t, Ease ease)
    {
        // A missing part adds no step, so callers can pass optional parts without checking them.
        if (part is not null)
        {
            sequence.With(part.TweenLocalAngle(angle, t).Eased(ease));
        }
    }

    private void PauseLoops()
    {
        // Gait and idle loops are both stopped, whichever was playing; ResumeLoops picks the right
        // one again from IsRunning.
        PauseLegs();
        _bodySeq?.Pause();
        _fangIdle?.Pause();
        _idleSeq?.Pause();
    }

    private void ResumeLoops()
    {
        if (IsRunning)
        {
            PlayLegs();
            _bodySeq?.Play();
        }
        else
        {
            _idleSeq?.Play();
        }

        // The fangs move in both modes, so their loop does not depend on IsRunning.
        _fangIdle?.Play();
    }

    private void PauseLegs() => _legSeqs.ForEach(static leg => leg?.Pause());

    private void PlayLegs() => _legSeqs.ForEach(static leg => leg?.Play());

    private void SetLegRate(float rate)
    {
        foreach (var leg in _legSeqs)
        {
            leg?.TimeScale = rate;
        }
    }

    /// <summary>The three parts of one leg, each a child of the one before.</summary>
    public sealed class LegChain
    {
        [Field] private Transform? _upper;
        [Field] private Transform? _lower;
        [Field] private Transform? _tip;

        public Transform? Upper => _upper;

        public Transform? Lower => _lower;

        public Transform? Tip => _tip;
    }
}
