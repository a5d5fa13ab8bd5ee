/*
 * Moves the aircraft on a circle around the train's centre, with a radius that swells and shrinks.
 * Init must come first, as it stores the train and hands the record's attack speed and range to
 * the weapons. One sine value drives both the radius and the tilt, so the two stay in step.
 */
namespace Vo;

/// <summary>A companion that circles the train, rocking its wings, while its weapons fire by themselves.</summary>
public sealed class EscortAircraft : SurvivorController
{
    [Field] private float _baseRadius = 3f;
    [Field] private float _rotationSpeed = 90f;
    [Field] private float _verticalOffset;
    [Field] private float _radiusOscillation = 0.5f;
    [Field] private float _oscillationSpeed = 2f;
    [Field] private float _tiltMax = 10f;

    private UnitId _id;
    private float _angle;
    private float _timeCounter;
    private TrainController? _train;

    public UnitId Id => _id;

    public override void Init(TrainController train, UnitId survivorId)
    {
        base.Init(train, survivorId);
        var record = RecordOf(survivorId);
        foreach (var weapon in Unit.Weapons)
        {
            weapon.Data.AttackSpeed = record.AtkSpeed;
            weapon.Data.AttackRange = record.AtkRange;
        }

        _train = train;
        _id = survivorId;
    }

    public override void UpdateDT(float dt)
    {
        if (Pause || !_train.Exists())
        {
            return;
        }

        // The remainder keeps the angle within one turn however long the flight lasts. With a
        // negative speed it runs through negative angles.
        _angle = (_angle + _rotationSpeed * dt) % Scalar.FullTurn;
        _timeCounter += _oscillationSpeed * dt;
        var sway = MathF.Sin(_timeCounter);
        // With a base of 3 and an oscillation of 0.5, the radius moves between 2.5 and 3.5.
        var offset = Vectors.FromAngle(_angle) * (_baseRadius + sway * _radiusOscillation) + new Vector2(0f, _verticalOffset);
        Transform.Position = (_train.GetCenterPosition().XY + offset).WithZ();

        // Swapping the parts and negating one turns the offset a quarter turn: (3, 0) gives (0,
        // 1), the heading when circling counterclockwise. A negative speed flips it, so the nose
        // still points forward.
        var tangent = new Vector2(-offset.Y, offset.X).Normalized * (_rotationSpeed >= 0f ? 1f : -1f);
        Transform.Angle = tangent.Angle + sway * _tiltMax;

        // Its propeller drones on while it flies.
        Unit.Sound?.PlayIdle(dt);
    }
}
