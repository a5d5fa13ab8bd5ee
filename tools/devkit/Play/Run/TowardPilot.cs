using Vo;

namespace Cinderline.Devkit;

/// <summary>
/// A newcomer who holds a key toward the locomotive from the first second and never lets go: the one of the four that points
/// nearest to it, changed as it moves.
/// </summary>
internal sealed class TowardPilot(GameplayManager run) : IPilot
{
    public Vector2 ChooseDirection()
    {
        var toTrain = run.TrainController.Unit.GetPosition() - run.HeroController.Unit.GetPosition();
        return MathF.Abs(toTrain.X) > MathF.Abs(toTrain.Y)
            ? new Vector2(MathF.Sign(toTrain.X), 0f)
            : new Vector2(0f, MathF.Sign(toTrain.Y));
    }
}
