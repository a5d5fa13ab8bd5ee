/*
 * Show places both ends at the start and notes the target's life; UpdateDt then stretches the
 * link, strikes through the projectile and goes idle. An idle link ignores further updates and
 * stays drawn until Hide.
 */
namespace Vo;

/// <summary>One link of chain lightning: it reaches out to its target, strikes once and stays drawn.</summary>
public sealed class ProjectileTeslaLightning : Component
{
    [Field] private Transform _transStart = null!;
    [Field] private Transform _transEnd = null!;

    private float _durMove = 0.1f;
    private float _durStay = 0.25f;
    private State _state = State.Hide;
    private float _timer;
    private Vector2 _startPos;
    private Vector2 _endPos;
    private Unit _target = null!;
    private int _targetLife;
    private ProjectileTesla _projectile = null!;

    public enum State
    {
        Show = 0,
        Idle = 1,
        Hide = 2,
    }

    public State CurrentState => _state;

    public void Show(ProjectileTesla projectile, Vector2 start, Vector2 end, Unit target, float durMove, float durStay)
    {
        _projectile = projectile;
        _target = target;
        _targetLife = target.Life;
        _startPos = start;
        _endPos = end;
        _durMove = durMove;
        _durStay = durStay;
        _state = State.Show;
        _timer = 0f;
        _transStart.Position = start.WithZ();
        _transEnd.Position = start.WithZ();
        SceneObject.SetActive(true);
    }

    public void Hide()
    {
        _state = State.Hide;
        SceneObject.SetActive(false);
    }

    public void UpdateDt(float dt)
    {
        if (_state != State.Show)
        {
            return;
        }

        _timer += dt;
        if (_timer >= _durStay)
        {
            Hide();
        }
        else if (_timer >= _durMove)
        {
            // Leaving Show before the strike is what limits the link to one hit.
            _state = State.Idle;
            // A target that has since begun another life is spared, though the link is still
            // drawn.
            if (_target.Life == _targetLife)
            {
                _projectile.HitTarget(_target);
            }
        }

        // Also runs on the striking update, so the link reaches its full length. It aims at the
        // place given to Show, even if the target has moved: 0.05 of 0.1 seconds is halfway.
        _transEnd.Position = Vector2.Lerp(_startPos, _endPos, Scalar.Clamp01(_timer / _durMove)).WithZ();
    }
}
