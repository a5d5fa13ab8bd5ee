// Pawing the ground, charging, and reeling from the blow.
public sealed partial class BuffaloBossAnimator
{
    private const float PrepHeadHold = 0.05f;
    private const float PrepBackLegLag = 0.04f;
    private const float ChargeHornAngle = -6f;
    private const float ImpactSeconds = 0.1f;
    private const float WhipSeconds = 0.12f;

    [Field] private float _prepCrouchScale = 0.08f;
    [Field] private float _prepHeadDown = 24f;
    [Field] private float _prepIn = 0.25f;
    [Field] private float _prepPawAngle = 22f;
    [Field] private float _prepPawStroke = 0.16f;
    [Field] private float _prepPawRest = 0.09f;
    [Field] private int _prepPawRepeats = 3;
    [Field] private float _prepTailAmp = 18f;
    [Field] private float _prepTailHalf = 0.18f;

    /// <summary>
    /// The four phases of a charging stride, 0.36 s in all by default. They are separate from the
    /// run's timings, so tuning one gait leaves the other alone.
    /// </summary>
    [Field] private float _rPush = 0.1f;
    [Field] private float _rFlight1 = 0.06f;
    [Field] private float _rCatch = 0.1f;
    [Field] private float _rFlight2 = 0.1f;
    [Field] private float _rHipFront = 34f;
    [Field] private float _rHipBack = 38f;
    [Field] private float _rHeadDown = 30f;
    [Field] private float _rHeadWob = 4f;
    [Field] private float _rTailAmp = 26f;
    [Field] private float _rTailHalf = 0.18f;
    [Field] private float _rBodySquash = 0.08f;

    [Field] private float _hitWhipUp = 32f;
    [Field] private float _hitBodySquash = 0.1f;
    [Field] private float _hitStunHold = 0.18f;
    [Field] private float _hitRecover = 0.22f;
    [Field] private float _hitLegSplay = 22f;

    /// <param name="pawOnRightFront">Which front leg paws; the other bears the weight.</param>
    /// <param name="onPaw">Raised each time the hoof strikes.</param>
    public void PlayChargePrep(bool pawOnRightFront, Action? onPaw)
    {
        KillAll();
        if (_body is not null)
        {
            // The negative amount makes the body narrower and taller: 0.08 gives a scale of 0.92
            // by 1.08. The yoyo then brings it back.
            _bodySeq = ToAndFro().Then(_body.TweenScale(Squashed(-_prepCrouchScale), _prepIn).Eased(Ease.InOutSine));
        }

        if (_head is not null)
        {
            // The yoyo passes the wait at the end of the way down and again at the start of the
            // way up, so the head stays low for about 0.1 s.
            _headSeq = ToAndFro().Then(Swing(_head, 0f, -_prepHeadDown, _prepIn).Eased(Ease.OutSine)).ThenWait(PrepHeadHold);
        }

        BuildTail(_prepTailAmp, _prepTailHalf);

        // Each leg is paired with its own signed angle, so choosing the pawing leg swaps both
        // together and a flipped leg keeps its sign.
        var left = (Leg: _legFL, Angle: Sign(_flipFL) * _prepPawAngle);
        var right = (Leg: _legFR, Angle: Sign(_flipFR) * _prepPawAngle);
        var (paw, support) = pawOnRightFront ? (right, left) : (left, right);
        AddPawing(paw.Leg, paw.Angle, onPaw);
        // The sign is passed as 1 because support.Angle already carries it. By default the leg
        // sways 7.7 degrees each way, in 0.175 s.
        AddLegWalk(support.Leg, 1f, 0f, 0.35f * support.Angle, 0.7f * _prepIn);
        AddBackLegBrace(_legBL, Sign(_flipBL) * _prepPawAngle, 0f);
        AddBackLegBrace(_legBR, Sign(_flipBR) * _prepPawAngle, PrepBackLegLag);
    }

    public void PlayChargeRunLoop()
    {
        KillAll();
        // The head and horns turn over the push and first flight together, 0.16 s by default,
        // which ties them to the body's stride.
        var leap = _rPush + _rFlight1;
        if (_body is not null)
        {
            _bodySeq = Repeating()
                .Then(_body.TweenScale(Squashed(-_rBodySquash), _rPush).Eased(Ease.InQuad))
                .Then(_body.TweenScale(1f, _rFlight1))
                .Then(_body.TweenScale(Squashed(-0.9f * _rBodySquash), _rCatch).Eased(Ease.InQuad))
                .Then(_body.TweenScale(1f, _rFlight2));
        }

        if (_head is not null)
        {
            // By default the head drops to -34 degrees, eases up to -26, and then retraces both
            // moves. One way lasts a full stride of 0.36 s, so the whole nod spans two.
            _headSeq = ToAndFro()
                .Then(Swing(_head, 0f, -_rHeadDown - _rHeadWob, leap).Eased(Ease.OutSine))
                .Then(_head.TweenLocalAngle(_rHeadWob - _rHeadDown, _rCatch + _rFlight2).Eased(Ease.InSine));
        }

        foreach (var horn in _horns)
        {
            // The sequence is made at the first horn and shared by the rest, so they turn
            // together. This needs _hornSeq to be null after KillAll; otherwise the horns would
            // join an old sequence.
            _hornSeq ??= ToAndFro();
            _hornSeq.With(horn.TweenLocalAngle(ChargeHornAngle, leap));
        }

        BuildTail(_rTailAmp, _rTailHalf);
        // The legs get the same four durations as the body, so changing one phase keeps hooves and
        // body in step.
        BuildGallop(_rHipFront, _rHipBack, new Stride(_rPush, _rFlight1, _rCatch, _rFlight2));
    }

    /// <summary>Plays once, and leaves the buffalo in its last pose.</summary>
    public void PlayChargeHitKnockback(Action? onImpactStart, Action? onRecover)
    {
        KillAll();
        if (_body is not null)
        {
            // The body takes 0.1 s to squash, holds for 0.18 s and recovers in 0.22 s, 0.5 s in
            // all. onImpactStart is raised when the squash is complete, and not at all without a
            // body.
            _bodySeq = Once()
                .Then(_body.TweenScale(Squashed(-_hitBodySquash), ImpactSeconds))
                .ThenCall(onImpactStart)
                .ThenWait(_hitStunHold)
                .Then(_body.TweenScale(1f, _hitRecover).Eased(Ease.OutSine));
        }

        // The head's 0.12, 0.108 and 0.22 s add up to 0.448 s, so onRecover comes slightly before
        // the body is back at rest. Without a head it is never raised, so a caller must not depend
        // on it alone.
        WhipHead(_hitWhipUp, WhipSeconds, 0.6f * _hitStunHold, _hitRecover, onRecover);
        foreach (var horn in _horns)
        {
            // The horns return from whatever angle the charge left them at, without waiting for
            // the stun to pass.
            Own(horn.TweenLocalAngle(0f, 0.8f * _hitRecover));
        }

        SplayLegs(_hitLegSplay);
    }

    private void AddPawing(Transform? leg, float angle, Action? onPaw)
    {
        if (leg is null)
        {
            return;
        }

        // The first stroke starts from the leg's current angle, so the leg is drawn back first.
        // With 22 degrees it strikes from -22 to 22, then returns to -18.7 for the next stroke.
        leg.LocalAngle = -angle;
        var strokes = Repeating();
        for (var i = 0; i < _prepPawRepeats; i++)
        {
            // Three strokes of 0.16 s and returns of 0.09 s make a loop of 0.75 s. onPaw is raised
            // at the end of each stroke, for as long as the loop runs.
            strokes.Then(leg.TweenLocalAngle(angle, _prepPawStroke).Eased(Ease.InQuad))
                .ThenCall(onPaw)
                .Then(leg.TweenLocalAngle(-0.85f * angle, _prepPawRest));
        }

        _legSeqs.Add(strokes);
    }

    private void AddBackLegBrace(Transform? leg, float angle, float lag)
    {
        if (leg is not null)
        {
            // With 22 degrees the leg rocks between -13.2 and 8.8, in 0.2 s each way. The lag is a
            // pause at the far end, so the two back legs do not move as one.
            _legSeqs.Add(ToAndFro(Ease.InOutSine).Then(Swing(leg, -0.6f * angle, 0.4f * angle, 0.8f * _prepIn)).ThenWait(lag));
        }
    }

    private void WhipHead(float angle, float seconds, float hold, float recover, Action? onRecover)
    {
        if (_head is not null)
        {
            _headSeq = Once()
                .Then(Swing(_head, 0f, angle, seconds))
                .ThenWait(hold)
                .Then(_head.TweenLocalAngle(0f, recover).Eased(Ease.OutSine))
                .OnComplete(onRecover);
        }
    }

    private void SplayLegs(float angle)
    {
        AddLegSplayAndRecover(_legFL, Sign(_flipFL), angle);
        AddLegSplayAndRecover(_legFR, Sign(_flipFR), angle);
        // The back legs get the opposite angle from the front ones, so the two pairs splay apart.
        AddLegSplayAndRecover(_legBL, Sign(_flipBL), -angle);
        AddLegSplayAndRecover(_legBR, Sign(_flipBR), -angle);
    }

    private void AddLegSplayAndRecover(Transform? leg, float sign, float angle)
    {
        if (leg is not null)
        {
            // No start angle is set, so the leg leaves from its pose in the gallop without a jump.
            // It is back at zero after 0.1, 0.09 and 0.22 s, 0.41 s in all.
            _legSeqs.Add(Once()
                .Then(leg.TweenLocalAngle(sign * angle, ImpactSeconds))
                .ThenWait(0.5f * _hitStunHold)
                .Then(leg.TweenLocalAngle(0f, _hitRecover).Eased(Ease.OutSine)));
        }
    }
}
