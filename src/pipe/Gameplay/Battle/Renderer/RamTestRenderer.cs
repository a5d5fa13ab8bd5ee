/*
 * Moves the whole ram by tweens for walking, attacking and victory, while the rig plays the
 * matching clip. Starting one recipe kills the tweens of the one before, so they don't pull at the
 * same transform.
 */
namespace Zorvan;

/// <summary>A ram's view: it rumbles along, and draws back before it strikes.</summary>
public class RamTestRenderer : UnitZorvanTestRenderer
{
    public override void Walk()
    {
        if (Enters(ref _state, State.Walk))
        {
            StandStill();
            Transform.ShakePosition(strength: 0.02f, seconds: 0.3f, jolts: 10, randomness: 90f, fadeOut: false).Forever();
            MoveLimbs("walk");
        }
    }

    public override void Attack(string animName)
    {
        _state = State.Attack;
        // The strike uses absolute X targets, -1, 1.5 and 0, so it has to begin from the origin.
        // It lasts 0.2 + 0.15 + 0.3 = 0.65 seconds.
        StandStill();
        Tweens.Sequence()
            .Then(Transform.TweenLocalX(-1f, 0.2f).Eased(Ease.OutSine))
            .Then(Transform.TweenLocalX(1.5f, 0.15f).Eased(Ease.InExpo))
            .Then(Transform.TweenLocalX(0f, 0.3f).Eased(Ease.OutBack));
        MoveLimbs("attack", loop: false);
    }

    public override void PlayVictory()
    {
        _state = State.Victory;
        Transform.KillTweens();
        var wobble = Transform.PunchRotation(new Vector3(0f, 0f, 15f), seconds: 0.8f, swings: 10, elasticity: 0.5f);
        // The jump's target is the place it starts from, so it can repeat without travelling.
        Tweens.Sequence()
            .Then(Transform.JumpLocal(Transform.LocalPosition, height: 1f, jumps: 2, seconds: 0.6f).Eased(Ease.OutQuad))
            .With(wobble.Eased(Ease.OutElastic))
            .Forever();
    }
}
