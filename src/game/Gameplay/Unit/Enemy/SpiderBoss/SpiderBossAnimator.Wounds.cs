// Staggering and dying.
public sealed partial class SpiderBossAnimator
{
    private const float HurtHeadShake = 0.06f;
    private const int HurtHeadJolts = 16;
    private const float SplayUpper = 50f;
    private const float SplayLower = 22f;
    private const float BounceHeight = 0.02f;
    private const float BounceUpSeconds = 0.18f;
    private const float BounceDownSeconds = 0.22f;
    private const float SlackFangSeconds = 0.25f;
    private const float SpinAfterLanding = 0.1f;
    private const float ShortestBreakDirection = 0.01f;

    [Field] private float _hurtPush = 0.06f;
    [Field] private float _hurtSquashY = 0.12f;
    [Field] private float _hurtDur = 0.08f;
    [Field] private float _hurtRecover = 0.18f;

    [Field] private float _deathFloorDrop = 0.46f;
    [Field] private float _collapseDur = 0.28f;
    [Field] private float _collapseScaleX = 1.16f;
    [Field] private float _collapseScaleY = 0.86f;
    [Field] private float _collapseRotJitter = 10f;
    [Field] private float _headTiltDeg = 30f;
    [Field] private float _headTiltDur = 0.42f;
    [Field] private int _legBreakCount = 2;
    [Field] private bool _detachBrokenLegs;
    [Field] private float _legBreakDistMin = 0.18f;
    [Field] private float _legBreakDistMax = 0.4f;
    [Field] private float _legBreakSpinMin = 80f;
    [Field] private float _legBreakSpinMax = 160f;
    [Field] private float _legBreakFlightDur = 0.35f;
    [Field] private float _legBreakSideBias = 0.85f;
    [Field] private float _legBreakDownBias = 0.08f;

    /// <summary>The body gives way against the direction, or to the right if there is none, and the loops wait for it.</summary>
    public void HurtStagger(Vector2 hitDirLocal)
    {
        // The push is subtracted from home, so a hit along (1, 0) moves the body 0.06 to the left
        // with the default.
        var direction = hitDirLocal.Normalized is var given && given != Vector2.Zero ? given : -Vector2.UnitX;
        PauseLoops();
        // Killing the earlier stagger also drops its completion, so in a stream of hits only the
        // last one to run out starts the loops again.
        _hurtSeq?.Kill();
        _hurtSeq = Once().OnComplete(RecoverFromHurt);

        // Both start from home, or a stream of hits would push the spider apart a little at a time.
        if (_body is not null)
        {
            _hurtSeq.Then(_body.TweenLocalPosition(_bodyHomeLocalPos - direction.WithZ() * _hurtPush, _hurtDur))
                .With(_body.TweenScale(Squashed(_hurtSquashY), _hurtDur).Eased(Ease.OutSine))
                .Then(_body.TweenLocalPosition(_bodyHomeLocalPos, _hurtRecover).Eased(Ease.OutCubic))
                .With(_body.TweenScale(1f, _hurtRecover).Eased(Ease.OutCubic));
        }

        if (_head is not null)
        {
            _head.LocalPosition = _headHomeLocalPos;
            _hurtSeq.With(_head.ShakePosition(HurtHeadShake, 1.2f * _hurtDur, HurtHeadJolts));
        }
    }

    /// <summary>The spider collapses and loses some legs. Until it has idled again, a second call only reports completion.</summary>
    public void PlayDeath(Action? onComplete)
    {
        // The flag is raised when the legs break, not when the collapse starts. A call before that
        // moment begins the collapse anew; a call after it leaves the corpse as it lies.
        if (_deathBrokenOnce)
        {
            onComplete?.Invoke();
            return;
        }

        IsRunning = false;
        PauseLoops();
        // The shot would otherwise go on posing the body while it falls.
        _cannonSeq?.Kill();
        _deathSeq?.Kill();

        // A stagger that ran to its end would set the corpse breathing again.
        _hurtSeq?.Kill();

        // The completion belongs to the whole sequence, so the caller hears of it after the bounce
        // and the slackening fangs.
        _deathSeq = Once().OnComplete(onComplete);
        // The floor is measured once from where the body is now, so the fall and the bounce end at
        // the same height.
        var floor = (_body?.LocalPosition.Y ?? 0f) - _deathFloorDrop;
        if (_body is not null)
        {
            var lurch = Chance.Between(-_collapseRotJitter, _collapseRotJitter);
            _deathSeq.Then(_body.TweenLocalY(floor, _collapseDur).Eased(Ease.InCubic))
                .With(_body.TweenScale(new Vector3(_collapseScaleX, _collapseScaleY, 1f), _collapseDur).Eased(Ease.InCubic))
                .With(_body.TweenLocalAngle(lurch, _collapseDur).Eased(Ease.InOutSine));
        }

        // With the defaults the legs are splayed after 0.238 seconds, shortly before the body
        // lands at 0.28.
        JoinLegSplay(SplayUpper, SplayLower, 0.85f * _collapseDur);
        // The break waits for the collapse, because BreakLeg kills the tweens of the legs it picks
        // and would cut their splay short.
        _deathSeq.ThenCall(BreakLegsOnce);
        JoinTurn(_deathSeq, _head, EitherWay(_headTiltDeg), _headTiltDur, Ease.OutSine);
        if (_body is not null)
        {
            _deathSeq.Then(_body.TweenLocalY(floor + BounceHeight, BounceUpSeconds))
                .Then(_body.TweenLocalY(floor, BounceDownSeconds).Eased(Ease.InOutSine))
                .With(_body.TweenLocalAngle(0f, BounceDownSeconds).Eased(Ease.OutSine));
        }

        // The fangs hang at 0.6 of their idle opening, 6 degrees with the default of 10.
        JoinFangs(_deathSeq, 0.6f * _fangIdleOpen, SlackFangSeconds, Ease.OutSine);
    }

    private static float EitherWay(float amount) => Chance.Value < 0.5f ? -amount : amount;

    private void RecoverFromHurt()
    {
        // The stagger has already brought back position and scale; this also undoes a tilt left in
        // the body's rotation.
        SnapBodyToHome(SnapSeconds);
        ResumeLoops();
    }

    /// <summary>
    /// The lower part turns against the upper one, so the knees fold as the hips spread: 50 and -22
    /// on the left, -50 and 22 on the right.
    /// </summary>
    private void JoinLegSplay(float upperDeg, float lowerDeg, float t) => JoinLegs(_deathSeq!, upperDeg, -lowerDeg, t);

    private void BreakLegsOnce()
    {
        BreakSomeLegs(_legBreakCount);
        // Raised together with the break, so that a later PlayDeath cannot tear off more legs.
        _deathBrokenOnce = true;
    }

    private void BreakSomeLegs(int count)
    {
        // A view that faces left is mirrored, and its left legs are then on the right of the screen.
        var right = (_body?.Right ?? Vector3.UnitX) * MathF.Sign(Transform.Scale.X);
        // Picks are removed from a copy, so no leg is drawn twice and the list of legs stays
        // intact. A count above the number of legs breaks them all.
        var whole = _legs.ToList();
        for (var i = 0; i < count && whole.Count > 0; i++)
        {
            var pick = Chance.Between(0, whole.Count);
            // The sign is +1 on the left, so negating it sends left legs to the left and right
            // legs to the right.
            BreakLeg(whole[pick].Leg, -whole[pick].Sign * right);
            whole.RemoveAt(pick);
        }
    }

    private void BreakLeg(LegChain leg, Vector3 side)
    {
        if (leg.Upper is not { } upper)
        {
            return;
        }

        // Whatever still turns the parts has to stop first, or it would compete with the flight
        // and the spin.
        upper.KillTweens();
        leg.Lower?.KillTweens();
        leg.Tip?.KillTweens();
        if (_detachBrokenLegs)
        {
            // Once detached, the leg no longer follows the rig and flies on its own.
            upper.SetParent(null);
        }

        var outward = _body is null ? side : (upper.Position - _body.Position).Normalized;
        // With a bias of 0.85 the direction is 15 percent away from the body and 85 percent
        // sideways; a bias of 1 would be purely sideways.
        var blend = Vector3.Lerp(outward, side, _legBreakSideBias);
        // Two opposed directions can nearly cancel out, and so short a blend has no usable
        // direction to normalize; the side is taken instead.
        var direction = blend.Length() < ShortestBreakDirection ? side : blend.Normalized;
        // The drop is added after the distance is drawn, so it is the same for a short flight and
        // a long one.
        var flight = direction * Chance.Between(_legBreakDistMin, _legBreakDistMax) - Vector3.UnitY * _legBreakDownBias;
        var spin = EitherWay(Chance.Between(_legBreakSpinMin, _legBreakSpinMax));

        Own(upper.TweenPosition(upper.Position + flight, _legBreakFlightDur).Eased(Ease.OutCubic));
        // The spin is added to the leg's present angle and lasts 0.1 seconds longer than the
        // flight, so the leg still turns a little after it lands.
        Own(upper.TweenAngle(spin, _legBreakFlightDur + SpinAfterLanding, RotateMode.AddAboutOwnAxes).Eased(Ease.OutSine));
    }
}
