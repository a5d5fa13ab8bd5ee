/*
 * Takes an enemy through two phases, a fall and then a walk. The spawner calls Setup and then
 * plays the unit; during Throwing, UpdateDT only runs Fall, with the weapons paused and the unit
 * marked invisible. Landing switches to Ground and hands over to Unit.Land, which undoes both.
 * From then on Unit.Advance moves it until its X reaches the map's left edge, where it escapes.
 */
namespace Zorvan;

/// <summary>An enemy on foot: thrown in from the right, it walks left until it is killed or reaches the wall.</summary>
public sealed class EnemyController : EnemyBaseController
{
    private const float MinThrowSpeed = -4f;
    private const float MaxThrowSpeed = 2f;

    [Field] private FakeRigibody _fakeRigibody = null!;
    [Field] private bool _isMelee = true;
    [Field] private Vector2 _direction = new(-1f, 0f);

    private State _state;
    private float _landingY;

    public enum State
    {
        Throwing,
        Ground,
    }

    public State CurState => _state;

    private static Map Map => GamePlayManager.Required.Map;

    public override void Setup(ConfigEnemyRecord record, ConfigWaveTurnRecord turn)
    {
        Reset();
        base.Setup(record, turn);
        Unit.Stat.MaxHP = record.HP * turn.HpScale;
        Unit.Stat.Speed = record.Speed * turn.SpeedScale;
        // Chosen once for each setup, so that a crowd spreads over the depth of the ground instead
        // of landing in one line.
        _landingY = Map.Ground.RandomY();
        Unit.Renderer?.Rotate(_direction);
    }

    public override void Play()
    {
        _state = State.Throwing;

        // Here and not in the set-up, since playing a unit starts its weapons.
        PauseAttack(true);
        Unit.Renderer?.Walk();
        // The starting speed is random between -4 and 2, so enemies from one spawner do not all
        // fall alike.
        _fakeRigibody.SetupFalling(Chance.Between(MinThrowSpeed, MaxThrowSpeed));
    }

    public override void Reset()
    {
        _state = State.Throwing;
        Unit.Invisible = true;
    }

    public override void ApplyControlled(bool held) => Pause = held;

    public void PauseAttack(bool pause) => Unit.PauseWeapons(pause);

    public bool CheckCanAttack() => Unit.CanAnyWeaponAttack();

    /// <summary>An enemy deals damage through its weapons alone.</summary>
    public void CheckDealDamage()
    {
    }

    public override void UpdateDT(float dt)
    {
        if (Pause)
        {
            return;
        }

        if (_state == State.Throwing)
        {
            Fall(dt);
            return;
        }

        // With a target in reach the enemy does not stop: Advance cuts its stride to a fifth and
        // does not ask for the walk again.
        Unit.Advance(_fakeRigibody, _direction, CheckCanAttack(), dt);
        if (Transform.Position.X <= Map.XLeft)
        {
            Escape();
        }
    }

    protected override void OnCreate() => Unit.OnBeginKnockback += _fakeRigibody.Reset;

    protected override void OnDeleteEvent()
    {
        _fakeRigibody.Reset();
        Unit.HealthBar?.Hide();
        Effects.Play(VisualEffectId.Disappear, Transform.Position);
        base.OnDeleteEvent();
    }

    private void Fall(float dt)
    {
        _fakeRigibody.Failling(dt);
        // A frame can carry the body below its line. With a landing line of -2 and a fall from
        // -1.9 to -2.1, Land puts it back at -2.
        if (Transform.Position.Y <= _landingY)
        {
            _state = State.Ground;
            Unit.Land(_fakeRigibody, _landingY, _isMelee);
        }
    }
}
