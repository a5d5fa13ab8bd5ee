/*
 * Moves the boss along a resampled path through three states. In Prepare and Attack the head
 * crawls from point to point and gains a segment at each one; damage takes the front segment away
 * and puts the head in its place. Being pushed back behind the attack point starts Die, where the
 * snake sheds segments by itself until none is left and it is deleted. Reaching the end of the
 * path makes it escape through its controller. _curPathIndex, _lstSegments and _lstSegmentPath
 * describe one position together and must change together.
 */
namespace Zorvan;

/// <summary>The boss: a head that crawls along a path, growing as it goes, and is beaten back one segment at a time.</summary>
public sealed class SnakeKing : Unit
{
    private const int SegmentPreload = 50;
    private const float ArrivalDistance = 0.1f;
    private const float BurstScale = 1.5f;

    [Field] private SnakeSetup _snakeSetupPreab = null!;
    [Field] private float _appearMoveSpeed = 5f;
    [Field] private float _attackMoveSpeed = 5f;
    [Field] private SnakeSegment _segmentPrefab = null!;
    [Field] private float _segmentDistance = 1f;
    [Field] private float _dieGoBackInterval = 0.5f;
    [Field] private CPICamera? _appearCpiCamera;
    [Field] private AppearCameraStyle _appearCameraStyle;
    [Field] private string _goBackSound = "";

    /// <summary>
    /// An army can match the snake exactly and hold it in one place for ever. So after attacking this long it no longer halts for a
    /// target, and each loss multiplies the next segment's health.
    /// </summary>
    [Field] private float _patienceSeconds = 120f;
    [Field] private double _impatientHpFactor = 1.1;

    private readonly List<SnakeSegment> _lstSegments = [];
    private List<Vector2> _lstSegmentPath = [];
    /// <summary>
    /// The point the head is crawling towards, not the last one it passed.
    /// </summary>
    private int _curPathIndex;
    private WyObjectPool<SnakeSegment>? _segmentPool;
    private SnakeSetup? _snakeSetup;
    private State _state;
    private int _attackIndex = -1;
    private double _segmentHp;
    private double _increaseHpStep;
    private int _increaseHpMaxStack;
    private int _increateHpCount;
    /// <summary>
    /// Damage not yet spent on a segment; the remainder carries over to the next one.
    /// </summary>
    private double _totalDamage;
    private int _segmentOrder;
    private float _dieGoBackTimer;
    private float _attackSeconds;

    public enum State
    {
        Prepare,
        Attack,
        Die,
    }

    public enum AppearCameraStyle
    {
        FollowTarget,
        CPI,
    }

    public State CurState => _state;

    /// <summary>The body, from the neck to the tail.</summary>
    public IReadOnlyList<SnakeSegment> Segments => _lstSegments;

    public float AttackMoveSpeed
    {
        get => _attackMoveSpeed;
        set => _attackMoveSpeed = value;
    }

    /// <summary>The damage that removes the next segment.</summary>
    public double SegmentHp
    {
        get => _segmentHp;
        set => _segmentHp = value;
    }

    public double IncreaseHpStep
    {
        get => _increaseHpStep;
        set => _increaseHpStep = value;
    }

    public int IncreaseHpMaxStack
    {
        get => _increaseHpMaxStack;
        set => _increaseHpMaxStack = value;
    }

    private bool IsImpatient => _attackSeconds > _patienceSeconds;

    public override void Play()
    {
        _state = State.Prepare;
        Invisible = true;
        _increateHpCount = 0;
        _totalDamage = 0d;
        _segmentOrder = 0;
        _dieGoBackTimer = 0f;
        _attackSeconds = 0f;

        // Clears what an earlier run left, before a new copy of the path replaces it.
        RemoveBody();
        _snakeSetup = _snakeSetupPreab.Copy();
        Transform.Position = _snakeSetup.LstPath[0].Position;
        _curPathIndex = 1;
        _lstSegmentPath = _snakeSetup.Resample(_segmentDistance, out _attackIndex);
        _segmentPool = new WyObjectPool<SnakeSegment>(_segmentPrefab, _snakeSetup.Transform);
        _segmentPool.Preload(SegmentPreload);

        base.Play();
        // Comes after base.Play, which would otherwise leave the weapons running; BeginAttack
        // starts them.
        PauseWeapons(true);
        _sound?.PlayAppear();

        Follow(Transform);
        if (_appearCameraStyle == AppearCameraStyle.CPI && _appearCpiCamera is not null)
        {
            _appearCpiCamera.Cam = GamePlayManager.Required.WorldCamera;
            _appearCpiCamera.Play();
        }
    }

    public override void UpdateDt(float dt)
    {
        base.UpdateDt(dt);
        if (!IsRunning)
        {
            return;
        }

        // The time counts while the snake halts as well as while it crawls, but only in Attack.
        _attackSeconds += _state == State.Attack ? dt : 0f;
        if (_state == State.Die)
        {
            UpdateDie(dt);
        }
        else if (_curPathIndex >= _lstSegmentPath.Count)
        {
            ((EnemyBaseController)Controller!).Escape();
        }
        else if (_state == State.Prepare || !Weapons[0].CanAttack() || IsImpatient)
        {
            // The head stands still only in Attack, with a target for its first weapon and its
            // patience not yet spent.
            Crawl(dt);
        }
    }

    /// <summary>Damage is counted against the front segment, whatever the snake's state.</summary>
    public override void TakeDamage(Damage? damage, Weapon? weapon, Projectile? projectile, Explosion? explosion)
    {
        // A segment health of zero or less would let any damage remove segments, so hits are
        // ignored until it is set.
        if (damage is null || _segmentHp <= 0d || !IsRunning)
        {
            return;
        }

        TDObjectManager.Required.GetDamageNumber()?.Setup(this, damage.Amount, damage.IsCritical);
        _totalDamage += damage.Amount;
        // One hit can take several segments. With health 100, a step of 10 and 250 damage, the
        // first costs 100 and leaves 150, the second costs 110 and leaves 40, which is less than
        // the 120 now needed.
        while (_totalDamage >= _segmentHp && _segmentHp > 0d)
        {
            _totalDamage -= _segmentHp;
            GoBack();
        }

        OnTakeDamage?.Invoke(damage, weapon, projectile, explosion);
        // Asked again because GoBack may have deleted the snake in the loop above.
        if (IsRunning)
        {
            _sound?.PlayTakeDamage();
            _effectOnHit?.PlayEffect(weapon, projectile, explosion);
        }
    }

    public override void Delete()
    {
        // A snake that ends its path leaves at full length.
        _lstSegments.ForEach(Burst);
        // The camera must let go of the head before the unit is deleted.
        Follow(null);
        RemoveBody();
        base.Delete();
    }

    public override float GetSpeed() => _state == State.Prepare ? _appearMoveSpeed : _attackMoveSpeed;

    public override void AddKnockback(Knockback? knockback)
    {
    }

    /// <summary>
    /// Face sets the X scale to 1 or -1, so the offset changes sign when the head turns round.
    /// </summary>
    public override Vector2 GetPosition() => Transform.Position.XY + _positionOffset * Transform.LocalScale.X;

    private static void Burst(SnakeSegment segment) =>
        Effects.Play(VisualEffectId.Disappear, segment.Transform.Position, BurstScale);

    /// <summary>In retreat the snake sheds a segment at every interval.</summary>
    private void UpdateDie(float dt)
    {
        _dieGoBackTimer += dt;
        if (_dieGoBackTimer >= _dieGoBackInterval)
        {
            // The timer starts from zero again instead of keeping the excess, so an update sheds
            // one segment at most. At the default interval ten segments take about five seconds.
            _dieGoBackTimer = 0f;
            GoBack();
        }
    }

    private void Crawl(float dt)
    {
        var point = _lstSegmentPath[_curPathIndex];
        var toPoint = point - Transform.Position.XY;
        var stride = GetSpeed() * dt;
        Transform.Position += (toPoint.Normalized * stride).WithZ();
        _renderer?.Walk();
        _sound?.PlayWalk(dt);
        Face(toPoint.Normalized);

        // A long stride may pass the point by more than the arrival distance.
        if (toPoint.Length() - stride < ArrivalDistance)
        {
            // With a stride of 0.3, a point 0.35 away counts as reached, since the 0.05 left is
            // under 0.1.
            SpawnSegment();
            // The index rises by one at a time, so an exact match cannot skip the attack point.
            if (++_curPathIndex == _attackIndex)
            {
                BeginAttack();
            }
        }

        MoveSegments(dt, stride);
    }

    private void BeginAttack()
    {
        _state = State.Attack;
        Weapons.ForEach(weapon => weapon.Play());
        Follow(null);
        Invisible = false;
    }

    private void BeginRetreat()
    {
        _state = State.Die;
        Invisible = true;
        PauseWeapons(true);
        Follow(Transform);
        _sound?.PlayDie();
    }

    private void SpawnSegment()
    {
        var segment = _segmentPool!.Get()!;
        segment.Transform.Position = _lstSegmentPath[0].WithZ();
        // The order number keeps rising over a run, even after segments are lost.
        segment.Setup(_lstSegmentPath, ++_segmentOrder);
        _lstSegments.Add(segment);
    }

    private void MoveSegments(float dt, float distance)
    {
        var count = _lstSegments.Count;
        for (var i = count - 1; i >= 0; i--)
        {
            // The indices fall by one from neck to tail. With three segments and the head bound
            // for point 4, they are 3, 2 and 1.
            _lstSegments[i].MoveDt(dt, distance, i == 0 ? _curPathIndex - 1 : count - i);
        }
    }

    /// <summary>The front segment goes, and the head jumps back to where it was.</summary>
    private void GoBack()
    {
        if (_lstSegments.Count == 0)
        {
            return;
        }

        var neck = _lstSegments[0];
        _lstSegments.RemoveAt(0);
        // Index, place and heading are taken from the neck before it goes back to the pool. The
        // head is then bound for the neck's point, and the next segment is already one behind.
        _curPathIndex = neck.CurPathIndex;
        Transform.Position = neck.Transform.Position;
        Face(neck.Heading);
        _segmentPool!.Remove(neck);

        // Only a snake that has begun its attack can retreat; one hit earlier just loses ground
        // and crawls on.
        if (_state == State.Attack && _curPathIndex < _attackIndex)
        {
            BeginRetreat();
        }

        if (_lstSegments.Count == 0)
        {
            // Losing the last segment ends the snake, so the health changes below are skipped.
            Delete();
            return;
        }

        Burst(_lstSegments[0]);
        if (_increateHpCount < _increaseHpMaxStack)
        {
            _increateHpCount++;
            // The growth stops after _increaseHpMaxStack losses, while the factor below has no
            // such limit. At 100 with a step of 10, an impatient snake goes to 110 and then to
            // 121.
            _segmentHp += _increaseHpStep;
        }

        if (IsImpatient)
        {
            _segmentHp *= _impatientHpFactor;
        }

        SoundEffectManager.PlayIfNamed(_goBackSound);
    }

    private void Face(Vector2 direction)
    {
        var scaleX = direction.X > 0f ? 1f : -1f;
        Transform.LocalScale = new Vector3(scaleX, 1f, 1f);
        // The rotation is worked out for the same mirroring that the scale has just been given, so
        // the two must be set together.
        Transform.Rotation = TD.Utils.RotateToDirection(direction, scaleX);
    }

    /// <summary>
    /// Null releases the camera. With the other camera style this does nothing, so callers need not
    /// check.
    /// </summary>
    private void Follow(Transform? target)
    {
        if (_appearCameraStyle == AppearCameraStyle.FollowTarget)
        {
            GamePlayManager.Required.CameraFollow.Target = target;
        }
    }

    /// <summary>The segments are children of the path's copy, and go with it.</summary>
    private void RemoveBody()
    {
        _snakeSetup?.SceneObject.Destroy();
        _snakeSetup = null;
        _segmentPool = null;
        _lstSegments.Clear();
    }
}
