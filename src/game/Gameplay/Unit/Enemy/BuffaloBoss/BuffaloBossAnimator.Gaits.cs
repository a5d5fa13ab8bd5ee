// Standing, walking and running.
public sealed partial class BuffaloBossAnimator
{
    /// <summary>How much longer the right legs take over a stride, so that a pair never lands quite together.</summary>
    private const float RightLegLag = 0.03f;

    /// <summary>
    /// Half of the idle cycle in seconds, shared by the body's bob, the nod and the leg swings.
    /// Changing it alters the tempo of all three.
    /// </summary>
    [Field] private float _idleHalfStep = 0.28f;
    [Field] private float _idleHipSwing = 16f;
    [Field] private float _idleLegStagger = 0.02f;
    [Field] private float _idleBodyBob = 0.04f;
    [Field] private float _idleBodySquash = 0.04f;
    [Field] private float _idleHeadNod = 3f;
    [Field] private float _idleTailAmp = 14f;
    [Field] private float _idleTailHalf = 0.3f;
    [Field] private float _idleFlameScale = 0.06f;
    [Field] private float _idleFlameRot = 5f;
    [Field] private float _idleFlameHalf = 0.22f;

    [Field] private float _walkPeriod = 0.96f;
    /// <summary>
    /// The share of the period that a leg spends on its slow push. It must stay between 0 and 1, or
    /// one of the two durations taken from it turns negative.
    /// </summary>
    [Field] private float _walkDuty = 0.65f;
    [Field] private float _walkFrontAmp = 18f;
    [Field] private float _walkBackAmp = 20f;
    [Field] private float _walkBodyBob = 0.05f;
    [Field] private float _walkBodySquash = 0.04f;
    [Field] private float _walkBodyTiltZ = 3.5f;
    [Field] private float _walkHeadNod = 4f;
    [Field] private float _walkTailAmp = 16f;
    [Field] private float _walkTailHalf = 0.32f;
    [Field] private float _walkFlameScale = 0.07f;
    [Field] private float _walkFlameRot = 6f;
    [Field] private float _walkFlameHalf = 0.22f;

    /// <summary>
    /// The run's push, first flight, catch and second flight, 0.36 s in all by default. Body, head
    /// and legs are all built from these four.
    /// </summary>
    [Field] private float _tPush = 0.1f;
    [Field] private float _tFlight1 = 0.06f;
    [Field] private float _tCatch = 0.1f;
    [Field] private float _tFlight2 = 0.1f;
    [Field] private float _hipSwingFront = 34f;
    [Field] private float _hipSwingBack = 38f;
    [Field] private float _strideBodyBob = 0.12f;
    [Field] private float _strideBodySquash = 0.09f;
    [Field] private float _strideHeadNod = 8f;
    [Field] private float _strideTailAmp = 26f;
    [Field] private float _strideTailHalf = 0.18f;
    [Field] private float _strideFlameScale = 0.12f;
    [Field] private float _strideFlameRot = 9f;
    [Field] private float _strideFlameHalf = 0.12f;

    public void PlayIdle()
    {
        // KillAll must come before building: the leg builders only add to _legSeqs, and the others
        // assign their fields, so sequences left running would pull at the same parts as the new
        // ones.
        KillAll();
        BuildAllWalkLike();
    }

    public void PlayWalkSlow()
    {
        KillAll();
        BuildWalkSlowRealistic();
    }

    public void PlayRun()
    {
        KillAll();
        BuildRunStride();
    }

    /// <summary>Marks time on the spot, the legs in diagonal pairs.</summary>
    private void BuildAllWalkLike()
    {
        var half = _idleHalfStep;
        if (_body is not null)
        {
            // The slow walk rolls the body and this gait does not turn it, so a tilt left over
            // from the walk is levelled here.
            _body.LocalAngle = 0f;
            _bodySeq = Bob(Repeating().Eased(Ease.InOutSine), _body, _idleBodyBob, _idleBodySquash, half, Ease.OutQuad, Ease.OutQuad);
        }

        BuildNod(_idleHeadNod, half, Ease.InOutSine);
        BuildTail(_idleTailAmp, _idleTailHalf);
        // Front left and back right begin at 0 and 0.02 s, front right and back left half a step
        // later at 0.3 and 0.32 s. The small stagger keeps the hooves of a pair from moving at
        // exactly the same moment. Back legs take the opposite sign, so they swing against the
        // front ones.
        AddLegWalk(_legFL, Sign(_flipFL), 0f, _idleHipSwing, half);
        AddLegWalk(_legBR, -Sign(_flipBR), _idleLegStagger, _idleHipSwing, half);
        AddLegWalk(_legFR, Sign(_flipFR), _idleLegStagger + half, _idleHipSwing, half);
        AddLegWalk(_legBL, -Sign(_flipBL), 2f * _idleLegStagger + half, _idleHipSwing, half);
        BuildFlames(_idleFlameScale, _idleFlameRot, _idleFlameHalf);
    }

    private void AddLegWalk(Transform? leg, float sign, float phaseDelay, float hipSwing, float halfStep)
    {
        if (leg is not null)
        {
            // Swing sets the start angle at once, so a leg with a delay already stands at that end
            // of its swing while it waits.
            _legSeqs.Add(ToAndFro(Ease.InOutSine).ThenWait(phaseDelay).Then(Swing(leg, -sign * hipSwing, sign * hipSwing, halfStep)));
        }
    }

    /// <summary>A four-beat walk: each hoof in turn pushes back slowly and swings forward fast.</summary>
    private void BuildWalkSlowRealistic()
    {
        var half = _walkPeriod * 0.5f;
        if (_body is not null)
        {
            // One bob is two halves, up and down, so it fills exactly one walk period.
            _bodySeq = Bob(Repeating(), _body, _walkBodyBob, _walkBodySquash, half, Ease.InOutSine, Ease.OutQuad);
            // The roll has its own sequence because it turns the body while the bob moves and
            // scales it. They write different values of the same transform, so they can run side
            // by side.
            _bodyRollSeq = Repeating()
                .Then(Swing(_body, 0f, _walkBodyTiltZ, half).Eased(Ease.InOutSine))
                .Then(_body.TweenLocalAngle(-_walkBodyTiltZ, half).Eased(Ease.InOutSine));
        }

        BuildNod(_walkHeadNod, half, Ease.Linear);
        BuildTail(_walkTailAmp, _walkTailHalf);

        // By default the push takes 0.624 s and the swing the remaining 0.336 s. Taking the swing
        // as the remainder keeps their sum at one period whatever the duty.
        var stance = _walkPeriod * _walkDuty;
        var swing = _walkPeriod - stance;
        // The phases set the order in which the hooves start: back left, front left, back right,
        // front right. They are a quarter of the period apart, so the first strides begin at 0,
        // 0.24, 0.48 and 0.72 s.
        AddLegWalkCycle(_legBL, Sign(_flipBL), _walkBackAmp, 0f, _walkPeriod, stance, swing);
        AddLegWalkCycle(_legFL, Sign(_flipFL), _walkFrontAmp, 0.25f, _walkPeriod, stance, swing);
        AddLegWalkCycle(_legBR, Sign(_flipBR), _walkBackAmp, 0.5f, _walkPeriod, stance, swing);
        AddLegWalkCycle(_legFR, Sign(_flipFR), _walkFrontAmp, 0.75f, _walkPeriod, stance, swing);
        BuildFlames(_walkFlameScale, _walkFlameRot, _walkFlameHalf);
    }

    private void AddLegWalkCycle(
        Transform? leg, float sign, float ampDeg, float phase01, float period, float stanceDur, float swingDur)
    {
        if (leg is not null)
        {
            // Wrapping keeps the wait shorter than one period. The leg waits at the start angle
            // set by Swing, then moves to the opposite angle slowly and back fast.
            _legSeqs.Add(Repeating()
                .ThenWait(Scalar.Wrap(phase01, 1f) * period)
                .Then(Swing(leg, sign * ampDeg, -sign * ampDeg, stanceDur).Eased(Ease.InOutSine))
                .Then(leg.TweenLocalAngle(sign * ampDeg, swingDur).Eased(Ease.OutCubic)));
        }
    }

    private void BuildNod(float nod, float half, Ease ease)
    {
        // A nod of zero or less builds no sequence, which is how a gait can keep the head still.
        if (_head is not null && nod > 0f)
        {
            // With a nod of 3 the head goes from 0 to 3 and on to -3, then the yoyo retraces the
            // path. The second move covers twice the angle in the same time.
            _headSeq = ToAndFro(ease).Then(Swing(_head, 0f, nod, half)).Then(_head.TweenLocalAngle(-nod, half));
        }
    }

    private void BuildRunStride()
    {
        if (_body is not null)
        {
            _body.LocalAngle = 0f;
            // Lifts are relative, so each starts from where the last ended. By default the body
            // sinks 0.096 in the push and rises 0.156 in the first flight, to 0.06 above its
            // start. Lift and scale share the duration of their phase, so both finish together.
            _bodySeq = Repeating()
                .Then(Lift(_body, -0.8f * _strideBodyBob, _tPush).Eased(Ease.InQuad))
                .With(_body.TweenScale(Squashed(-_strideBodySquash), _tPush))
                .Then(Lift(_body, 1.3f * _strideBodyBob, _tFlight1))
                .With(_body.TweenScale(1f, _tFlight1))
                .Then(Lift(_body, -0.7f * _strideBodyBob, _tCatch).Eased(Ease.InQuad))
                .Then(Lift(_body, 1.1f * _strideBodyBob, _tFlight2));
        }

        if (_head is not null)
        {
            // By default the head passes through 4.8, 1.6 and -8 degrees, one phase each, and ends
            // at 0. That is also where the loop starts, so it repeats without a jump.
            _headSeq = Repeating()
                .Then(Swing(_head, 0f, 0.6f * _strideHeadNod, _tPush).Eased(Ease.OutSine))
                .Then(_head.TweenLocalAngle(0.2f * _strideHeadNod, _tFlight1))
                .Then(_head.TweenLocalAngle(-_strideHeadNod, _tCatch).Eased(Ease.InQuad))
                .Then(_head.TweenLocalAngle(0f, _tFlight2).Eased(Ease.OutSine));
        }

        BuildTail(_strideTailAmp, _strideTailHalf);
        BuildGallop(_hipSwingFront, _hipSwingBack, new Stride(_tPush, _tFlight1, _tCatch, _tFlight2));
        BuildFlames(_strideFlameScale, _strideFlameRot, _strideFlameHalf);
    }

    private void BuildGallop(float frontSwing, float backSwing, Stride stride)
    {
        // Back and front legs of one side get the same offset, which keeps each side in step with
        // itself; only the right side lags.
        AddBackLegRun(_legBL, backSwing, stride, Sign(_flipBL), 0f);
        AddBackLegRun(_legBR, backSwing, stride, Sign(_flipBR), RightLegLag);
        AddFrontLegRun(_legFL, frontSwing, stride, Sign(_flipFL), 0f);
        AddFrontLegRun(_legFR, frontSwing, stride, Sign(_flipFR), RightLegLag);
    }

    private void AddBackLegRun(Transform? leg, float swing, Stride stride, float sign, float tinyOffset)
    {
        if (leg is not null)
        {
            // The leg sweeps across during the push, holds its angle through the first flight and
            // returns during the catch and second flight. That fills one stride of 0.36 s. The
            // offset is a step of the loop, so the right leg takes 0.39 s and slowly shifts
            // against the left.
            _legSeqs.Add(Repeating()
                .ThenWait(tinyOffset)
                .Then(Swing(leg, -sign * swing, sign * swing, stride.Push))
                .ThenWait(stride.Flight1)
                .Then(leg.TweenLocalAngle(-sign * swing, stride.Catch + stride.Flight2).Eased(Ease.InOutSine)));
        }
    }

    private void AddFrontLegRun(Transform? leg, float swing, Stride stride, float sign, float tinyOffset)
    {
        if (leg is not null)
        {
            // The front leg waits out the push and first flight, 0.16 s by default, so it sweeps
            // only when the back leg has finished. Its sign is the reverse of the back leg's, so
            // the two start at opposite ends. Catch and second flight complete the same stride
            // length.
            _legSeqs.Add(Repeating()
                .ThenWait(tinyOffset + stride.Push + stride.Flight1)
                .Then(Swing(leg, sign * swing, -sign * swing, stride.Catch).Eased(Ease.InQuad))
                .Then(leg.TweenLocalAngle(sign * swing, stride.Flight2).Eased(Ease.OutSine)));
        }
    }

    /// <summary>
    /// The seconds of a gallop's phases: the back legs push, the body flies, the front legs catch it, it flies again.
    /// </summary>
    private readonly record struct Stride(float Push, float Flight1, float Catch, float Flight2);
}
