/*
 * Swings one arm between closed and OpenAngle, with both directions sharing a routine whose task
 * is already complete when returned.
 */
namespace Vo;

/// <summary>The barrier at the start of a room. Nothing waits for its arm.</summary>
public sealed class RailwayGate : MapEventObject
{
    private const float OpenAngle = 75f;

    [Field] private Transform _transArm = null!;
    [Field] private float _duration = 0.5f;
    [Field] private string _openSound = "";
    [Field] private string _closeSound = "";

    public override Task Open() => SwingTo(OpenAngle, _openSound);

    public override Task Close() => SwingTo(0f, _closeSound);

    private Task SwingTo(float angle, string sound)
    {
        // An earlier swing may still be running, and would pull the arm towards its own angle.
        _transArm.KillTweens();
        _transArm.TweenLocalAngle(angle, _duration);
        AudioManager.Instance?.PlaySFX(sound);
        return Task.CompletedTask;
    }
}
