/*
 * Slides a new companion from behind the locomotive to a place beside it. The first update sets
 * the start and launches a tween, and later updates do nothing. The companion must have been
 * through Init, since the rail point and the side come from there.
 */
namespace Vo;

/// <summary>Brings a companion in from below the screen, up to the locomotive's side.</summary>
public sealed class SurvivorAppear : UnitAppear
{
    private const float DistanceBesideRail = 5f;

    [Field] private SurvivorController _survivorController = null!;

    /// <summary>The seconds that the entry takes.</summary>
    [Field] private float _speed = 1f;

    [Field] private float _startDistanceDelta = 20f;

    private bool _isInit;
    private bool _isComplete;

    public override void UpdateDt(float dt)
    {
        if (_isInit)
        {
            return;
        }

        _isInit = true;
        // The side is 1 or -1, so the goal lies 5 units right or left of the rail.
        var goal = _survivorController.RailPoint() + new Vector2(_survivorController.SpawnedSide * DistanceBesideRail, 0f);
        var body = _survivorController.Transform;
        // Only the height comes from the point farther back on the rail. X is already the goal's,
        // so the entry runs straight up even where the rail bends.
        body.Position = new Vector3(goal.X, _survivorController.RailPoint(_startDistanceDelta).Y, 0f);
        body.TweenPosition(goal.WithZ(), _speed).Eased(Ease.OutCubic).OnComplete(Arrive);
    }

    public override bool IsComplete() => _isComplete;

    public override void Reset()
    {
        base.Reset();
        _isInit = false;
        _isComplete = false;
    }

    /// <summary>
    /// Stops a half-finished entry from moving the companion on, and keeps Arrive from being called
    /// for it.
    /// </summary>
    protected override void OnDisable() => _survivorController.Transform.KillTweens();

    private void Arrive()
    {
        (_survivorController.Unit.Renderer as TrainCarRenderer)?.AnimateNewCarriageAttach();
        // HealingCar waits for this before it drives, so that the tween and its own steering don't
        // both move the car.
        _isComplete = true;
    }
}
