// Flinching and dying.
public sealed partial class BuffaloBossAnimator
{
    /// <summary>
    /// Degrees or strength handed to each horn's shake. The shake lasts _hurtIn + _hurtHold, 0.18
    /// seconds with the values below, so the horns are quiet again when the body starts to recover.
    /// </summary>
    private const float HurtHornShake = 6f;
    private const float HurtFlameScale = 1.12f;

    // The shares of a death in which the buffalo rears, bellows and falls. In what is left it settles.
    private const float RiseShare = 0.28f;
    private const float ShakeShare = 0.22f;
    private const float FallShare = 0.33f;
    /// <summary>
    /// The body tilts by this many degrees, and the horns and head take multiples of it: -0.8 × 30
    /// = -24 and -1.5 × 30 = -45. Changing it therefore moves all three together.
    /// </summary>
    private const float FallTilt = 30f;
    /// <summary>
    /// Keeps the last jolt visible in a short death. Half the settling time is 0.085 of the total,
    /// so this floor takes over when the death lasts less than about 0.7 seconds.
    /// </summary>
    private const float ShortestSettleShake = 0.06f;
    private const float ShortestFade = 0.25f;

    private static readonly Color HurtTint = new(1f, 0.85f, 0.85f);

    [Field] private float _hurtSquash = 0.06f;
    [Field] private float _hurtHeadBack = 16f;
    [Field] private float _hurtLegSplay = 14f;
    [Field] private float _hurtIn = 0.08f;
    [Field] private float _hurtHold = 0.1f;
    [Field] private float _hurtRecover = 0.18f;

    /// <summary>Plays once, and leaves the buffalo in its last pose.</summary>
    public void PlayHurt(Action? onHurtEnd)
    {
        // Must come first: it ends the running animation and puts the body back at its rest
        // position and scale 1, so the squash starts from a known pose.
        KillAll();
        if (_body is not null)
        {
            // Squash, hold and recovery take 0.08 + 0.1 + 0.18 = 0.36 seconds. The other parts use
            // fractions of the same three fields, so retuning these fields keeps the flinch
            // together.
            _bodySeq = Once()
                .Then(_body.TweenScale(Squashed(-_hurtSquash), _hurtIn))
                .ThenWait(_hurtHold)
                .Then(_body.TweenScale(1f, _hurtRecover).Eased(Ease.OutSine));
        }

        // The end callback travels with the head's movement; no other part of the flinch carries
        // it.
        WhipHead(_hurtHeadBack, _hurtIn, 0.5f * _hurtHold, _hurtRecover, onHurtEnd);
        foreach (var horn in _horns)
        {
            // KillAll has cleared the field, so the first horn creates the sequence and the second
            // joins it with With. Both shake at once, and one field is enough for KillAll to end
            // them.
            _hornSeq ??= Once();
            _hornSeq.With(horn.ShakeRotation(HurtHornShake, _hurtIn + _hurtHold));
        }

        SplayLegs(_hurtLegSplay);
        foreach (var flame in _flames)
        {
            // The flames swell and shrink faster than the body, in 0.064 + 0.05 + 0.18 = 0.294
            // seconds. These sequences are not added to _flameSeqs, so KillAll does not cut them
            // short.
            Once().Then(flame.TweenScale(HurtFlameScale, 0.8f * _hurtIn))
                .ThenWait(0.5f * _hurtHold)
                .Then(flame.TweenScale(1f, _hurtRecover));
        }

        foreach (var sprite in _renderers)
        {
            // Starting from the colour at rest keeps a hurt during a hurt from leaving the tint on for good.
            sprite.Color = RestColorOf(sprite).WithAlpha(sprite.Alpha);
            // Two yoyo passes of half _hurtIn go to the tint and back, 0.08 seconds in all. The
            // tint takes the sprite's present alpha, so only the colour changes.
            Own(sprite.TweenColor(HurtTint.WithAlpha(sprite.Alpha), 0.5f * _hurtIn).Looped(2, LoopType.Yoyo));
        }
    }

    public void PlayDeathCinematic(float total, Action? onFinished)
    {
        KillAll();
        var rise = RiseShare * total;
        var shake = ShakeShare * total;
        var fall = FallShare * total;
        // Taken as the remainder, so the four phases add up to total whatever the shares are. For
        // 2.1 seconds they are 0.588, 0.462, 0.693 and 0.357; raising a share shortens the
        // settling.
        var settle = total - (rise + shake + fall);

        RearAndFall(rise, shake, fall, settle);
        foreach (var horn in _horns)
        {
            TurnTwice(horn, (12f, rise, Ease.OutSine), (-0.8f * FallTilt, fall, Ease.InCubic));
        }

        // The sign turns the angles for a mirrored leg: 46 then 14 degrees for a plain one, -46
        // then -14 for a flipped one.
        foreach (var (leg, sign) in new[] { (_legFL, Sign(_flipFL)), (_legFR, Sign(_flipFR)) })
        {
            TurnTwice(leg, (46f * sign, rise, Ease.OutCubic), (14f * sign, fall, Ease.InOutSine));
        }

        foreach (var (leg, sign) in new[] { (_legBL, Sign(_flipBL)), (_legBR, Sign(_flipBR)) })
        {
            TurnTwice(leg, (-18f * sign, rise, Ease.OutSine), (-22f * sign, fall, Ease.InOutSine));
        }

        _tailSeq = TurnTwice(_tail, (20f, rise, Ease.OutSine), (-26f, fall, Ease.InCubic));
        foreach (var flame in _flames)
        {
            // CallAt counts from the start of the sequence, not from the end of the turn. In a
            // death of 2.1 seconds the flames go out at 0.588 + 0.462 + 0.624 = 1.674 seconds,
            // just before the body has finished falling.
            Once().Then(flame.TweenLocalAngle(-12f, fall).Eased(Ease.InOutSine))
                .CallAt(rise + shake + 0.9f * fall, () => flame.SceneObject.SetActive(false));
        }

        foreach (var sprite in _renderers)
        {
            Own(sprite.TweenAlpha(0f, MathF.Max(settle, ShortestFade)).Delayed(rise + shake));
        }

        // A timer of its own reports the end, so the callback comes after total seconds even on a
        // rig with missing parts.
        Own(Tweens.After(total, onFinished));
    }

    private void RearAndFall(float rise, float shake, float fall, float settle)
    {
        if (_body is not null)
        {
            var settling = MathF.Max(0.5f * settle, ShortestSettleShake);
            // The lifts are relative steps: up 0.25, then down 0.61, which leaves the body 0.36
            // below its rest height. The fall begins after a quarter of the shake, while the head
            // is still shaking.
            _bodySeq = Once()
                .Then(Lift(_body, 0.25f, rise).Eased(Ease.OutCubic))
                .With(Swing(_body, 0f, 8f, rise).Eased(Ease.OutSine))
                .ThenWait(0.25f * shake)
                .Then(Lift(_body, -0.61f, fall).Eased(Ease.InBack))
                .With(_body.TweenLocalAngle(-FallTilt, fall).Eased(Ease.OutCubic))
                .Then(_body.ShakePosition(new Vector3(0.03f, 0.02f, 0f), settling, jolts: 10, randomness: 30f));
        }

        if (_head is not null)
        {
            _headSeq = Once()
                .Then(Swing(_head, 0f, 28f, 0.7f * rise).Eased(Ease.OutCubic))
                .Then(_head.ShakeRotation(10f, shake, jolts: 12, randomness: 60f))
                .Then(_head.TweenLocalAngle(-1.5f * FallTilt, fall).Eased(Ease.InCubic));
        }
    }

    /// <summary>
    /// The second turn follows the first without a pause, so horns, legs and tail start to drop as
    /// soon as the rise is over. A missing part gives null, which lets callers pass the rig's
    /// optional fields unchecked.
    /// </summary>
    private Sequence? TurnTwice(
        Transform? part, (float Angle, float Seconds, Ease Ease) first, (float Angle, float Seconds, Ease Ease) second) =>
        part is null
            ? null
            : Once()
                .Then(part.TweenLocalAngle(first.Angle, first.Seconds).Eased(first.Ease))
                .Then(part.TweenLocalAngle(second.Angle, second.Seconds).Eased(second.Ease));
}
