namespace Zorvan;

/// <summary>The battlefield: its two walls, the ground, the slope, and the grids that keep crowds apart.</summary>
public sealed class Map : Component
{
    [Field] private Ground _ground = null!;
    [Field] private MiddleFloorSlope _middleFloorSlope = null!;
    [Field] private AvoidGridSystem _avoidGridSystem = null!;
    [Field] private AvoidGridSystem _avoidMeleeSystem = null!;
    [Field] private AvoidGridSystem _avoidRangedSystem = null!;
    [Field] private Transform _wallLeft = null!;
    [Field] private Transform _wallRight = null!;

    /// <summary>What is seen and heard when an enemy gets through.</summary>
    [Field] private Signal _onBreach = new();

    private float _xLeft;
    private float _xRight;

    public Ground Ground => _ground;

    public MiddleFloorSlope MiddleFloorSlope => _middleFloorSlope;

    /// <summary>The grid of the troops that are still in the pipes.</summary>
    public AvoidGridSystem AvoidGridSystem => _avoidGridSystem;

    public AvoidGridSystem AvoidMeleeSystem => _avoidMeleeSystem;

    public AvoidGridSystem AvoidRangedSystem => _avoidRangedSystem;

    public Transform WallLeft => _wallLeft;

    public Transform WallRight => _wallRight;

    public float XLeft => _xLeft;

    public float XRight => _xRight;

    /// <summary>Those who shoot have a grid of their own, so that they never hold up those who must close in.</summary>
    public AvoidGridSystem GroundGridFor(bool isMelee) => isMelee ? _avoidMeleeSystem : _avoidRangedSystem;

    public void ResetAvoidGridSystem()
    {
        _avoidGridSystem.Reset();
        _avoidMeleeSystem.Reset();
        _avoidRangedSystem.Reset();
    }

    public void PlayBreach() => _onBreach.Raise();

    protected override void OnStart()
    {
        _xLeft = _wallLeft.Position.X;
        _xRight = _wallRight.Position.X;
    }
}
