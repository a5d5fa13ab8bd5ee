/*
 * Takes an egg through flight, landing and hatching, with one timer that serves both timed states.
 * Setup starts the flight, and UpdateDT steps whichever state is current. Land switches to
 * hatching and hands the timer on at zero. Hatching ends by spawning the minions and removing the
 * egg's own unit, and Reset clears state and timer between lives.
 */
namespace Vo;

/// <summary>An egg: it flies out of reach, lies where it can be shot, and hatches if it is not.</summary>
public sealed class SpiderEggController : EnemyController
{
    [Field] private float _flyingDur = 1f;

    /// <summary>In degrees a second.</summary>
    [Field] private float _flyingRotateSpeed = 200f;

    [Field] private float _eggDuration = 5f;
    [Field] private float _flyingHeight = 2f;
    [Field] private List<EnemyId> _lstEnemyIds = [];

    /// <summary>A fraction is rounded up.</summary>
    [Field] private float _enemyCount = 10f;

    private Vector2 _startPos;
    private Vector2 _endPos;
    private State _state;
    private float _timer;

    public enum State
    {
        None = 0,
        Flying = 1,
        Hatching = 2,
    }

    private SpiderEggRenderer View => (SpiderEggRenderer)Unit.Renderer!;

    public void Setup(
        ConfigEnemyRecord record, ConfigStageRoomTurnRecord turnRecord, bool isBossSummon, Vector2 startPos, Vector2 endPos)
    {
        Unit.Invisible = true;
        Setup(record, turnRecord, startPos, isBossSummon);
        _startPos = startPos;
        _endPos = endPos;
        _state = State.Flying;
        View.Fly();
    }

    public override void UpdateDT(float dt)
    {
        // Both clocks advance only below this point, so a pause holds the flight and the hatching
        // alike.
        if (Pause)
        {
            return;
        }

        if (_state == State.Flying)
        {
            UpdateFlying(dt);
        }
        else if (_state == State.Hatching)
        {
            UpdateHatching(dt);
        }
    }

    public override void Reset()
    {
        base.Reset();
        _state = State.None;
        _timer = 0f;
        Unit.HealthBar?.Hide();
    }

    private void UpdateFlying(float dt)
    {
        // The test comes before the step, so the egg lands on the update after its time is up.
        // With a flight of 1 second and a dt of 0.3 the timer reads 0.3, 0.6, 0.9 and 1.2, and the
        // fifth update lands it.
        if (_timer >= _flyingDur)
        {
            Land();
            return;
        }

        _timer += dt;
        Transform.Position = TD.Utils.CalculateParabola(_startPos.WithZ(), _endPos.WithZ(), _flyingHeight, _timer / _flyingDur);
        Transform.Angle += _flyingRotateSpeed * dt;
    }

    private void Land()
    {
        _state = State.Hatching;
        _timer = 0f;
        // A flight step need not fall exactly on the end point, so the position is set outright
        // and the spin undone.
        Transform.Position = _endPos.WithZ();
        Transform.Angle = 0f;
        Unit.Invisible = false;
        View.Idle();
    }

    private void UpdateHatching(float dt)
    {
        _timer += dt;
        if (_timer < _eggDuration)
        {
            return;
        }

        for (var i = 0; i < _enemyCount; i++)
        {
            Spawn();
        }

        CombatEffects.Show(nameof(VisualEffectId.Disappear), Transform.Position.XY);
        // Removal comes last because the spawns and the effect still read the egg's position.
        RunUnits.Remove(Unit);
    }

    private void Spawn() =>
        Summons.Minion(Chance.OneOf(_lstEnemyIds), _turnRecord, Transform.Position.XY).Play();
}
