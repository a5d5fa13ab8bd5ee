namespace Cinderline.Devkit;

/// <summary>A newcomer who has not yet found the keys: the hero stands where the run put him.</summary>
internal sealed class IdlePilot : IPilot
{
    public Vector2 ChooseDirection() => Vector2.Zero;
}
