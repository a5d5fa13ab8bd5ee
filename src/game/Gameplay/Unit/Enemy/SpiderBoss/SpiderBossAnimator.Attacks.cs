// Shooting an egg, and biting.
public sealed partial class SpiderBossAnimator
{
    private const float BiteShake = 0.08f;
    private const int BiteJolts = 14;

    [Field] private float _biteClose = 45f;
    [Field] private float _biteDur = 0.12f;
    [Field] private float _biteHold = 0.06f;
    [Field] private float _headShakeDur = 0.08f;

    [Field] private float _chargeDur = 0.12f;
    [Field] private float _holdDur = 0.05f;
    [Field] private float _snapDur = 0.09f;
    [Field] private float _settleDur = 0.04f;
    [Field] private float _squashY = 0.82f;
    [Field] private float _stretchY = 1.08f;
    [Field] private float _chargePullDist = 0.06f;
    [Field] private float _snapPushDist = 0.08f;
    [Field] private float _chargeTilt = 4f;
    [Field] private float _snapTilt = -3f;
    [Field] private float _headJerkY = 0.03f;
    [Field] private float _braceAngle = 5f;
    [Field] private float _braceDur = 0.08f;

    /// <summary>The body draws back from its muzzle, snaps after the egg and settles.</summary>
    public void ShootEggCannonBurst()
    {
        // The muzzle gives the direction of the recoil and ThenPoseBody needs the body, so without
        // either there is no burst.
        if (_eggMuzzle is null || _body is null)
        {
            return;
        }

        if (_freezeLegsOnFire)
        {
            PauseLegs();
        }

        // An earlier burst is stopped before the pose is read, since both would move the same
        // body.
        _cannonSeq?.Kill();
        _cannonSeq = Once();
        var position = _body.LocalPosition;
        var scale = _body.LocalScale;
        var along = _eggMuzzle.Right.Normalized;

        ThenPoseBody(_cannonSeq, position - along * _chargePullDist, KeepingVolume(_squashY), _chargeTilt, _chargeDur, Ease.OutSine);
        if (_head is not null)
        {
            _cannonSeq.With(Lift(_head, _headJerkY, _braceDur));
        }

        // The brace runs in a sequence of its own and so does not lengthen the burst.
        BraceLegs(_braceAngle, _braceDur);
        _cannonSeq.ThenWait(_holdDur);
        ThenPoseBody(_cannonSeq, position + along * _snapPushDist, KeepingVolume(_stretchY), _snapTilt, _snapDur, Ease.InQuad);
        ThenPoseBody(_cannonSeq, position, scale, 0f, _settleDur, Ease.OutCubic);
        if (_head is not null)
        {
            // Each jerk starts where the head is, so it must come down again or it would climb with every egg.
            _cannonSeq.With(_head.TweenLocalPosition(_headHomeLocalPos, _settleDur));
        }

        ReleaseLegBrace(0.8f * _braceDur);
        if (_freezeLegsOnFire)
        {
            // The legs wait for the whole burst, including the settling step, before they move
            // again.
            _cannonSeq.OnComplete(PlayLegs);
        }
    }

    /// <param name="onHit">Raised as the fangs meet.</param>
    public void Bite(Action? onHit)
    {
        if (_toothLeft is null || _toothRight is null)
        {
            return;
        }

        // The idle loop turns the same two teeth and would fight the bite.
        _fangIdle?.Pause();
        var bite = Once();
        // A negative opening carries the fangs past the middle: with 45 the left one turns to -45
        // and the right one to 45, where idling holds them near 10 and -10.
        JoinFangs(bite, -_biteClose, _biteDur, Ease.OutQuad);
        // The calls come after the closing step, so the hit lands when the fangs have met and not
        // when the bite begins.
        bite.ThenCall(onHit).ThenCall(ShakeHead).ThenWait(_biteHold);

        // An empty step gives the opening fangs something to start together with.
        bite.ThenWait(0f);
        // Opening is slower than closing, 0.144 against 0.12 seconds with the defaults, and ends
        // at the angle from which the idle loop swings.
        JoinFangs(bite, _fangIdleOpen, 1.2f * _biteDur, Ease.InQuad);
        bite.OnComplete(() => _fangIdle?.Play());
    }

    /// <summary>
    /// Width times height stays 1: a height of 0.82 gives a width of about 1.22, and 1.08 gives
    /// about 0.93. The height must not be zero.
    /// </summary>
    private static Vector3 KeepingVolume(float height) => new(1f / height, height, 1f);

    /// <summary>
    /// The move follows the sequence's last step, and the scale and turn run beside it for the same
    /// time. The caller must have checked that there is a body.
    /// </summary>
    private void ThenPoseBody(Sequence sequence, Vector3 position, Vector3 scale, float angle, float seconds, Ease ease) =>
        sequence.Then(_body!.TweenLocalPosition(position, seconds).Eased(ease))
            .With(_body!.TweenScale(scale, seconds).Eased(ease))
            .With(_body!.TweenLocalAngle(angle, seconds).Eased(ease));

    private void ShakeHead()
    {
        if (_head is not null)
        {
            // Being separate from the bite, the shake may outlast the hold without delaying the
            // opening.
            Own(_head.ShakePosition(BiteShake, _headShakeDur, BiteJolts));
        }
    }

    private void BraceLegs(float angle, float t)
    {
        var brace = Once();
        foreach (var (leg, sign) in _legs)
        {
            // The brace is added to the angle that the leg has now, so it works from any point of
            // the gait. For a missing part the 0 is only a filler, as JoinTurn skips it.
            JoinTurn(brace, leg.Upper, (leg.Upper?.LocalAngle ?? 0f) + angle * sign, t, Ease.OutQuad);
        }
    }

    private void ReleaseLegBrace(float t)
    {
        var release = Once();
        foreach (var (leg, _) in _legs)
        {
            JoinTurn(release, leg.Upper, 0f, t, Ease.InOutSine);
        }
    }
}
