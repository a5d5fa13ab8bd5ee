/*
 * Tests a move of the hero against the box of each obstacle and turns the earliest permitted hit
 * into a hop. TryPrepareJumpAcrossAnyObstacle finds the hit, works out the landing and stores a
 * quadratic curve in _jumpStart, _jumpCtrl and _jumpEnd. TriggerJumpArc then sets _isJumping, and
 * from there JumpUpdate has to be called with each frame's time until it clears the flag. The box
 * tests themselves change no state.
 */
namespace Vo;

// How the hero notices an obstacle in its way and hops across it.
public sealed partial class HeroController
{
    private const int AxisX = 0;
    private const int AxisY = 1;
    private const int NoAxis = -1;
    private const int AirborneOrder = 10;
    private const int GroundedOrder = 0;
    private const float ArcHeightPerLength = 0.3f;
    /// <summary>
    /// A move with less than this along an axis counts as parallel to it, which avoids dividing by
    /// almost nothing.
    /// </summary>
    private const float Parallel = 1e-7f;

    [Field] private bool _enableJump = true;
    [Field] private float _heroRadius = 0.2f;
    [Field] private float _padding = 0.03f;
    [Field] private float _defaultCrossExtra = 0.1f;
    [Field] private float _jumpDuration = 0.22f;
    [Field] private float _arcOffset = 0.35f;
    /// <summary>
    /// The clock's value at take-off, so the curve is entered part of the way along. The defaults
    /// leave 0.22 - 0.2 = 0.02 seconds of hop.
    /// </summary>
    [Field] private float _jumpElapsedStart = 0.2f;

    private bool _isJumping;
    private float _jumpElapsed;
    private Vector2 _jumpStart;
    private Vector2 _jumpCtrl;
    private Vector2 _jumpEnd;

    public bool IsJumping => _isJumping;

    private float Clearance => _heroRadius + _padding;

    /// <summary>
    /// Where the segment enters and leaves a box around the origin, as fractions of the segment. A side is the sign of the face.
    /// </summary>
    public static bool SegmentAABB_EnterExit(
        Vector2 p0, Vector2 p1, Vector2 half,
        out float tEnter, out float tExit, out int enterAxis, out float enterSide, out int exitAxis, out float exitSide)
    {
        // The move is inside the box only while it is inside both slabs, so it enters at the later
        // entry and leaves at the earlier exit. From (-3, 0) to (1, 0) with a half size of 1, X
        // gives 0.5 to 1 and Y has no limits, so it enters at 0.5 through the face on side -1.
        var d = p1 - p0;
        if (!Slab1D_All(p0.X, d.X, -half.X, half.X, out var nearX, out var farX, out var nearSideX, out var farSideX)
            || !Slab1D_All(p0.Y, d.Y, -half.Y, half.Y, out var nearY, out var farY, out var nearSideY, out var farSideY))
        {
            (tEnter, enterAxis, enterSide) = (0f, NoAxis, 0f);
            (tExit, exitAxis, exitSide) = (0f, NoAxis, 0f);
            return false;
        }

        (tEnter, enterAxis, enterSide) = nearX > nearY ? (nearX, AxisX, nearSideX) : (nearY, AxisY, nearSideY);
        (tExit, exitAxis, exitSide) = farX < farY ? (farX, AxisX, farSideX) : (farY, AxisY, farSideY);
        // The spans must overlap, and the exit may not lie behind the start nor the entry beyond
        // the end. A negative tEnter passes, and means that the move starts inside.
        return tEnter <= tExit && tExit >= 0f && tEnter <= 1f;
    }

    /// <summary>The same on one axis. False only for a move that runs beside the slab.</summary>
    public static bool Slab1D_All(
        float p0, float d, float min, float max, out float near, out float far, out float nearSide, out float farSide)
    {
        if (MathF.Abs(d) < Parallel)
        {
            (near, far) = (float.NegativeInfinity, float.PositiveInfinity);
            (nearSide, farSide) = (0f, 0f);
            // Within the slab, the infinite span leaves the decision to the other axis.
            return p0 >= min && p0 <= max;
        }

        // A negative d meets max first, so the two fractions swap and the near face is on side 1.
        var atMin = (min - p0) / d;
        var atMax = (max - p0) / d;
        (near, far, nearSide) = atMin <= atMax ? (atMin, atMax, -1f) : (atMax, atMin, 1f);
        farSide = -nearSide;
        return true;
    }

    /// <summary>Starts a hop over the first obstacle that the move would run into, if there is one.</summary>
    public bool TryPrepareJumpAcrossAnyObstacle(Vector2 from, Vector2 to)
    {
        if (FindFirstJumpable(from, to) is not { } hit)
        {
            return false;
        }

        // The curve starts where the hero stands now, whatever was passed as from.
        _jumpStart = Transform.Position.XY;
        _jumpEnd = ComputeLanding(hit);
        // The control point's height above the higher end; between level ends the curve peaks at
        // half of it. A hop of 2 gives 0.6 and a peak of 0.3, while hops under about 1.17 get the
        // default floor of 0.35.
        var height = MathF.Max(_arcOffset, ArcHeightPerLength * Vector2.Distance(_jumpStart, _jumpEnd));
        _jumpCtrl = new Vector2((_jumpStart.X + _jumpEnd.X) / 2f, MathF.Max(_jumpStart.Y, _jumpEnd.Y) + height);
        TriggerJumpArc();
        return true;
    }

    public bool TryFirstHit(
        Vector2 from, Vector2 to, JumpObstacle obstacle, Vector2 halfExtents, float crossExtra, JumpAxisPolicy policy,
        out HitInfo hit)
    {
        hit = default;
        var toWorld = obstacle.Transform.LocalToWorld;
        // A transform without an inverse, such as one scaled to zero, counts as no hit.
        if (!Matrix4x4.Invert(toWorld, out var toLocal))
        {
            return false;
        }

        var p0 = Vector2.Transform(from, toLocal);
        var p1 = Vector2.Transform(to, toLocal);
        // Growing the box by the hero's clearance lets the hero be tested as a point. In the
        // obstacle's frame the box lies along the axes even when the obstacle is rotated.
        var half = halfExtents + new Vector2(Clearance);
        if (!SegmentAABB_EnterExit(
            p0, p1, half, out var tEnter, out var tExit, out var axis, out var side, out var exitAxis, out var exitSide))
        {
            return false;
        }

        // ComputeLanding goes to the face opposite enterSide, so the exit side is stored with its
        // sign turned.
        if (tEnter < 0f)
        {
            // From inside the box, the hop leads out through the face ahead.
            (tEnter, axis, side) = (0f, exitAxis, -exitSide);
        }

        var margin = crossExtra > 0f ? crossExtra : _defaultCrossExtra;
        var center = obstacle.Transform.Position.XY;
        hit = new HitInfo(tEnter, tExit, axis, side, p0, p1, toWorld, toLocal, half, center, margin, policy);
        return true;
    }

    /// <summary>Just past the far face, level with where the move met the near one.</summary>
    public Vector2 ComputeLanding(in HitInfo hit)
    {
        var landing = Vector2.Lerp(hit.p0Local, hit.p1Local, Scalar.Clamp01(hit.tEnter));
        // Only the crossed axis is replaced. With a half size of 1 and the defaults, an entry on
        // side -1 lands at 1.23 + 0.23 + 0.1 = 1.56, outside the grown box.
        landing[hit.enterAxis] = -hit.enterSide * (hit.halfInflated[hit.enterAxis] + Clearance + hit.crossExtra);
        return Vector2.Transform(landing, hit.L2W);
    }

    public void TriggerJumpArc()
    {
        // Without a duration the hero is moved at once and _isJumping stays false, so JumpUpdate
        // has nothing to divide by zero.
        if (_jumpDuration <= 0f)
        {
            Transform.Position = _jumpEnd.WithZ();
            return;
        }

        _isJumping = true;
        _jumpElapsed = _jumpElapsedStart;
        View?.SetSortingGroup(AirborneOrder);
    }

    /// <summary>
    /// Call it only while IsJumping is true, as it places the hero on the stored curve without
    /// checking.
    /// </summary>
    public void JumpUpdate(float dt)
    {
        _jumpElapsed += dt;
        // The clamp makes the last step end exactly on _jumpEnd, with s at 1.
        var t = Scalar.Clamp01(_jumpElapsed / _jumpDuration);
        var s = Scalar.SmoothStep(t);
        Transform.Position = Vector2.Lerp(Vector2.Lerp(_jumpStart, _jumpCtrl, s), Vector2.Lerp(_jumpCtrl, _jumpEnd, s), s).WithZ();
        if (s >= 1f)
        {
            _isJumping = false;
            View?.SetSortingGroup(GroundedOrder);
        }
    }

    private static bool PolicyAllows(in HitInfo hit)
    {
        // The longer side is the length, and a square counts Y as its length. For a half size of
        // (0.5, 2), LengthOnly accepts entries through the Y faces only.
        var lengthAxis = hit.halfInflated.X <= hit.halfInflated.Y ? AxisY : AxisX;
        return hit.policy switch
        {
            JumpAxisPolicy.LengthOnly => hit.enterAxis == lengthAxis,
            JumpAxisPolicy.WidthOnly => hit.enterAxis != lengthAxis,
            _ => true,
        };
    }

    private HitInfo? FindFirstJumpable(Vector2 from, Vector2 to)
    {
        HitInfo? first = null;
        var obstacles = JumpObstacleManager.Instance?.Obstacles;
        // Without a manager the count is null, the comparison is false and no obstacle is tested.
        for (var i = 0; i < obstacles?.Count; i++)
        {
            var obstacle = obstacles[i];
            // The policy is checked before the distance, so a refused obstacle does not hide one
            // farther on. On a tie the one listed first stays.
            if (obstacle.Exists()
                && TryFirstHit(from, to, obstacle, obstacle.HalfExtents, obstacle.CrossExtra, obstacle.AxisPolicy, out var hit)
                && PolicyAllows(hit)
                && (first is null || hit.tEnter < first.Value.tEnter))
            {
                first = hit;
            }
        }

        return first;
    }

    /// <summary>Where one move meets one obstacle's box, in the obstacle's own frame.</summary>
    public readonly record struct HitInfo(
        float tEnter,
        float tExit,
        int enterAxis,
        float enterSide,
        Vector2 p0Local,
        Vector2 p1Local,
        Matrix4x4 L2W,
        Matrix4x4 W2L,
        Vector2 halfInflated,
        Vector2 centerWorld,
        float crossExtra,
        JumpAxisPolicy policy);
}
