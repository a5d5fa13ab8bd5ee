using Vo;

namespace Cinderline.Devkit;

/// <summary>A newcomer who keeps the hero beside the locomotive: he walks after it once it is a few steps off.</summary>
internal sealed class FollowPilot(GameplayManager run) : IPilot
{
    /// <summary>Farther from his place than this, the hero sets off after the train.</summary>
    private const float LeashLength = 3f;

    /// <summary>Nearer than this, he is back in his place and lets go of the keys.</summary>
    private const float Arrival = 1f;

    /// <summary>His place beside the cab, off the rails and near whatever blocks them.</summary>
    private static readonly Vector2 Beside = new(-1.5f, 1f);

    private bool _isWalking;

    public Vector2 ChooseDirection()
    {
        var toPlace = run.TrainController.Unit.GetPosition() + Beside - run.HeroController.Unit.GetPosition();
        _isWalking = toPlace.Length() > (_isWalking ? Arrival : LeashLength);
        return _isWalking ? toPlace : Vector2.Zero;
    }
}
