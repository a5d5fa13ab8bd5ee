namespace Zorvan;

// A troop's way down: along its chain, off the open end, and over the slope to the ground.
public sealed partial class TroopController
{
    private const float ArrivalDistance = 0.1f;
    private const float DropScatter = 1f;
    private const float SlopeAngle = 10f;
    private const float MinRollMass = 1f;
    private const float MaxRollMass = 1.5f;
    private const float RollOffShare = 0.7f;

    [Field] private string _sfxLand = "";

    private List<BlockPathNode> _path = [];
    private int _pathIndex;
    private float _speedInPipe = Define.SPEED_IN_PIPE;
    private Vector2 _centerPipePos;
    private Vector2 _endPipePos;
    private bool _applyPipeEffect;
    private float _landingY;

    /// <summary>The chain as it was when the group set out. Its cells may hold other blocks by now, or none.</summary>
    public IReadOnlyList<BlockPathNode> Path => _path;

    public int PathIndex => _pathIndex;

    public void SetPathIndex(int index)
    {
        _pathIndex = index;
        _applyPipeEffect = false;
        if (index < _path.Count)
        {
            _endPipePos = _path[index].ExitPos;
            _centerPipePos = (_path[index].EntryPos + _endPipePos) / 2f;
            return;
        }

        _fakeRigibody.Reset();
        _fakeRigibody.SetupFalling(Chance.Between(-DropScatter, DropScatter));
        _state = State.Drop;
        _timerScale = _scaleTime;
        View.Idle();
    }

    private void EnterPipes(List<BlockPathNode> path, int index, float speed)
    {
        _path = path;
        _speedInPipe = speed;
        SetPathIndex(index);
    }

    private void StepPipe(float dt)
    {
        if (_pathIndex >= _path.Count)
        {
            return;
        }

        View.Walk();
        var position = Transform.Position.XY;
        var stride = _speedInPipe * dt * TD.Define.GlobalSpeedScale;
        _direction = (_endPipePos - position).Normalized;
        if (!_fakeRigibody.Move(position.MovedTowards(_endPipePos, stride).WithZ(), dt))
        {
            return;
        }

        View.Rotate(_direction);

        // Judged by what is left of the way, so that no stride, however long, steps over the middle.
        var left = Vector2.Distance(position, _endPipePos);
        if (!_applyPipeEffect && left <= Vector2.Distance(_centerPipePos, _endPipePos) + ArrivalDistance)
        {
            _applyPipeEffect = true;
            _path[_pathIndex].Pipe?.ApplyEffect(Unit, _pathIndex);
        }

        if (left <= ArrivalDistance)
        {
            _speedInPipe = MathF.Min(_speedInPipe + Define.SPEED_IN_PIPE_INCREASE, Define.SPEED_IN_PIPE_MAX);
            SetPathIndex(_pathIndex + 1);
        }
    }

    private void StepDrop(float dt)
    {
        var map = Manager.Map;
        var slope = map.MiddleFloorSlope;
        var above = Transform.Position.Y;
        _fakeRigibody.Failling(dt);

        // The player's wall stops a troop that comes off the slope too fast.
        var position = Transform.Position;
        Transform.Position = position = position with { X = MathF.Max(position.X, map.XLeft) };

        // A troop that drifts in under the slope is not lifted onto it.
        var slopeY = slope.GetYAtX(position.X);
        if (slope.IsWithinXRange(position.X) && slopeY > position.Y && slopeY <= above + ArrivalDistance)
        {
            Transform.Position = position with { Y = slopeY };
            StartRolling();
        }
        else if (position.Y <= _landingY)
        {
            _state = State.Ground;
            Unit.Land(_fakeRigibody, _landingY, _isMelee);
            SoundEffectManager.PlayIfNamed(_sfxLand);
        }
    }

    private void StartRolling()
    {
        _fakeRigibody.Reset();
        _fakeRigibody.SetupRoll(SlopeAngle, Chance.Between(MinRollMass, MaxRollMass));
        _state = State.MiddleFloor;
        View.Rotate(TD.Direction.Left);
        View.PlayRoll();
    }

    private void StepSlope(float dt)
    {
        _fakeRigibody.Roll(dt);
        if (!Manager.Map.MiddleFloorSlope.IsWithinXRange(Transform.Position.X))
        {
            View.StopRoll();
            _state = State.Drop;
            _fakeRigibody.SetupFalling(-RollOffShare * _fakeRigibody.RollSpeed);
        }
    }
}
