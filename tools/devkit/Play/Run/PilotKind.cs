using Vo;

namespace Cinderline.Devkit;

/// <summary>The ways of steering the hero: the bot's own, and three that play as a newcomer might.</summary>
internal enum PilotKind
{
    /// <summary>Keeps within shot of whatever troubles the train most, out of the enemies' reach.</summary>
    Expert,

    /// <summary>Touches no key.</summary>
    Idle,

    /// <summary>Holds the keys that point at the locomotive, all the time.</summary>
    Toward,

    /// <summary>Walks after the locomotive when it gets away, and waits beside it otherwise.</summary>
    Follow,
}

internal static class Pilots
{
    public static IPilot For(PilotKind kind, GameplayManager run) => kind switch
    {
        PilotKind.Idle => new IdlePilot(),
        PilotKind.Toward => new TowardPilot(run),
        PilotKind.Follow => new FollowPilot(run),
        _ => new HeroPilot(run),
    };
}
