/*
 * Plays a coin's whole flight as one tween sequence: out of the enemy while growing, a pause, then
 * on to the counter. Arrive ends it with a sound and hands the coin back to the pool.
 */
namespace Zorvan;

/// <summary>The coin that springs out of a killed enemy and flies to the gold counter.</summary>
public sealed class DropGold : Component
{
    [Field] private float _flyOutMinDuration = 0.3f;
    [Field] private float _flyOutMaxDuration = 0.6f;
    [Field] private float _stayDuration = 0.3f;
    [Field] private float _returnDuration = 0.4f;
    [Field] private Vector2 distanceRange = new(1f, 2.5f);
    [Field] private Vector3 startScale;
    [Field] private string _sfxArrive = "";

    public void Play(Transform enemyPos, Vector3 goldTargetUI)
    {
        // A coin that is used again still has the full scale of its last flight, so each flight
        // must start from zero.
        startScale = Vector3.Zero;
        Transform.Position = enemyPos.Position;
        Transform.LocalScale = startScale;

        var flight = Chance.Direction * Chance.Within(distanceRange);
        // With the default durations, a flight lasts from 1.0 to 1.3 seconds, pause and return
        // included.
        var seconds = Chance.Between(_flyOutMinDuration, _flyOutMaxDuration);
        Tweens.Sequence()
            .Then(Transform.TweenPosition(enemyPos.Position + flight.WithZ(), seconds).Eased(Ease.OutQuad))
            .With(Transform.TweenScale(1f, seconds).Eased(Ease.OutBack))
            .ThenWait(_stayDuration)
            .Then(Transform.TweenPosition(goldTargetUI, _returnDuration).Eased(Ease.InSine))
            .OnComplete(Arrive);
    }

    private void Arrive()
    {
        SoundEffectManager.PlayIfNamed(_sfxArrive);
        GamePlayManager.Required.DropGoldPool?.Remove(this);
    }
}
