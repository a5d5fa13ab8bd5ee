namespace Cinderline.Devkit;

/// <summary>Pictures of the combat core at work, apart from either game mode.</summary>
internal static class CombatShots
{
    private const float OpeningSeconds = 2.8f;
    private const float MeleeSeconds = 2.5f;

    [Shot("combat/skirmish")]
    private static void Skirmish(Shot shot)
    {
        new Arena().StartSkirmish();
        shot.Host.Run(OpeningSeconds);
        shot.Capture("opening");
        shot.Host.Run(MeleeSeconds);
        shot.Capture("melee");
    }
}
