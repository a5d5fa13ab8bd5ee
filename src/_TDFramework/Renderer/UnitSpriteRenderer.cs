/*
 * Each request passes its state and sprite to Show, which swaps the renderer's sprite only on a
 * change of state. OnCreate remembers the sprite that the renderer began with, and OnParked
 * restores it, so a unit that died does not start its next life with its death sprite.
 */
namespace TD;

/// <summary>A unit view with one sprite for each state. A request for a state that has none is ignored.</summary>
public class UnitSpriteRenderer : UnitRenderer
{
    [Field] private SpriteRenderer _spriteRenderer = null!;
    [Field] private Sprite? _sprAppear;
    [Field] private Sprite? _sprIdle;
    [Field] private Sprite? _sprWalk;
    [Field] private Sprite? _sprAttack;
    [Field] private Sprite? _sprDie;
    [Field] private Sprite? _sprTakeDamage;

    private State _state;
    private Sprite? _firstSprite;

    public enum State
    {
        Appear,
        Idle,
        Walk,
        Attack,
        TakeDamage,
        Die,
    }

    public override void Appear() => Show(State.Appear, _sprAppear);

    public override void Idle() => Show(State.Idle, _sprIdle);

    public override void Walk() => Show(State.Walk, _sprWalk);

    public override void Attack(string animName) => Show(State.Attack, _sprAttack);

    public override void TakeDamage() => Show(State.TakeDamage, _sprTakeDamage);

    public override void Die() => Show(State.Die, _sprDie);

    protected internal override void OnParked()
    {
        base.OnParked();
        _state = State.Appear;
        _spriteRenderer.Sprite = _firstSprite;
    }

    protected override void OnCreate() => _firstSprite = _spriteRenderer.Sprite;

    private void Show(State state, Sprite? sprite)
    {
        // A state without a sprite leaves _state alone as well: after Walk, an Attack with no
        // sprite keeps the walk sprite, and the next Walk is still a repeat.
        if (_state != state && sprite is not null)
        {
            _state = state;
            _spriteRenderer.Sprite = sprite;
        }
    }
}
