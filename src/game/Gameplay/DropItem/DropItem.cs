/*
 * Moves a pickup through the states that UpdateDt steps: Drop begins the hop, a countdown follows,
 * ForceStartCollect begins the flight, and OnCollected grants the rewards and has the
 * DropItemManager remove the item. Hop and Fly share the elapsed time and the start and target
 * points, so Drop and StartCollect set all three before a movement begins. CollectNow skips
 * whatever is left of the path. After ResetForReuse, Drop still has to place the item.
 */
namespace Vo;

/// <summary>A pickup: it hops out of a fallen unit, rests a moment, flies to the hero and gives what its row says.</summary>
public class DropItem : TDObject
{
    private const float LeastDropDistance = 0.5f;

    [Field] private DropItemId _id;
    [Field] private float _moveDuration = 0.3f;
    [Field] private float _dropJumpHeight = 1f;
    [Field] private float _dropDuration = 0.5f;
    [Field] private float _preCollectDelay = 0.25f;
    [Field] private string _collectEffectId = "";
    [Field] private string _collectSound = "";

    private State _state;
    private Vector3 _startPos;
    private Vector3 _targetPos;
    private float _elapsed;
    private float _waitTimer;
    private HeroController? _heroTarget;

    public enum State
    {
        Dropping = 0,
        Waiting = 1,
        Collecting = 2,
        Collected = 3,
    }

    public DropItemId Id => _id;

    public override string GetPoolId() => _id.ToString();

    public override void UpdateDt(float dt)
    {
        // Collected has no case, so an item in that state no longer moves or grants anything from
        // here.
        switch (_state)
        {
            case State.Dropping:
                Hop(dt);
                break;
            case State.Waiting:
                Rest(dt);
                break;
            case State.Collecting:
                Fly(dt);
                break;
        }
    }

    public virtual void Drop(Unit unit, float dropRadius)
    {
        _state = State.Dropping;
        _elapsed = 0f;
        _startPos = unit.Transform.Position.XY.WithZ();
        // With a dropRadius of 2, the distance is drawn between 0.5 and 2.
        _targetPos = _startPos + (Chance.Direction * Chance.Between(LeastDropDistance, dropRadius)).WithZ();
        Transform.Position = _startPos;
    }

    /// <summary>Sets off for the spot where the hero stands now.</summary>
    public virtual void StartCollect(HeroController? hero)
    {
        _heroTarget = hero;
        _elapsed = 0f;
        _startPos = Transform.Position;
        // Without a hero the target equals the start, so the pickup stays in place for the
        // flight's duration and is then collected all the same.
        _targetPos = _heroTarget.Exists() ? _heroTarget.Transform.Position : _startPos;
    }

    public virtual void OnCollected()
    {
        if (ConfigManager.DropItem.GetById(_id) is not { } record)
        {
            return;
        }

        CombatEffects.Show(_collectEffectId, Transform.Position.XY);
        SoundEffectManager.PlayIfNamed(_collectSound);
        Grant(record, GameplayManager.Required);
        DropItemManager.Required.RemoveDropItem(this);
    }

    public void ForceStartCollect(HeroController? hero)
    {
        if (_state != State.Collected)
        {
            // A call during the flight starts it afresh from the current position, with the full
            // duration. StartCollect leaves the state alone, so it has to be set here.
            _state = State.Collecting;
            StartCollect(hero);
        }
    }

    /// <summary>Gives what the pickup holds at once, unless it has been collected. The run's end stops it mid-flight.</summary>
    public void CollectNow()
    {
        if (_state != State.Collected)
        {
            // Set before OnCollected, so that a further CollectNow made while the rewards are
            // granted does nothing.
            _state = State.Collected;
            OnCollected();
        }
    }

    public void ResetForReuse()
    {
        _elapsed = 0f;
        _waitTimer = 0f;
        _heroTarget = null;
        _state = State.Dropping;
        Enabled = true;
        SceneObject.SetActive(true);
    }

    /// <summary>
    /// The columns are independent: one row may give several rewards, and a column at zero gives
    /// none.
    /// </summary>
    private static void Grant(ConfigDropItemRecord record, GameplayManager run)
    {
        var perks = run.RogueliteSystem;
        if (record.Exp > 0)
        {
            perks.AddExp(record.Exp);
        }

        if (record.RecoveryHp > 0f)
        {
            run.TrainController.RecoveryHp(record.RecoveryHp);
        }

        if (record.Gold > 0)
        {
            // The cast drops the fraction: a factor of 0.25 on 10 gold makes 12.5 and pays 12.
            run.AddGold((int)((1f + GlobalBuff.GoldFactor) * record.Gold));
        }

        // CurLevel is read after AddExp above, so swapping the two could draw the rewards at
        // another level. A level without a row gives no rewards.
        if (record.RoguelikeCount > 0 && ConfigManager.RougelikeLevel.GetRecordByLevel(perks.CurLevel) is { } level)
        {
            run.AddMultipleRoguelikeRewardsToPendingList(perks.RandomReward(level, record.RoguelikeCount));
        }
    }

    private void Hop(float dt)
    {
        var t = Advance(dt, _dropDuration);
        // Half a sine wave: no height at t = 0, the full jump height at 0.5 and none again at 1,
        // so the hop ends on the target.
        var height = MathF.Sin(t * MathF.PI) * _dropJumpHeight;
        Transform.Position = Vector3.Lerp(_startPos, _targetPos, Ease.OutQuad.Evaluate(t)) + Vector3.UnitY * height;
        if (t >= 1f)
        {
            _state = State.Waiting;
            _waitTimer = _preCollectDelay;
        }
    }

    private void Rest(float dt)
    {
        _waitTimer -= dt;
        if (_waitTimer <= 0f)
        {
            ForceStartCollect(GameplayManager.Required.HeroController);
        }
    }

    private void Fly(float dt)
    {
        var t = Advance(dt, _moveDuration);
        Transform.Position = Vector3.Lerp(_startPos, _targetPos, Ease.InOutSine.Evaluate(t));
        if (t >= 1f)
        {
            _state = State.Collected;
            OnCollected();
        }
    }

    /// <summary>
    /// Returns the share of the movement done, capped at exactly 1 so that the callers' end test
    /// holds and the item lands on its target. With a duration of 0.3, an elapsed 0.15 gives 0.5
    /// and 0.45 gives 1. A zero duration gives 1 without dividing.
    /// </summary>
    private float Advance(float dt, float duration)
    {
        _elapsed += dt;
        return _elapsed >= duration ? 1f : _elapsed / duration;
    }
}
