namespace Zorvan;

/// <summary>The mode's rules that no table sets.</summary>
public static class Define
{
    /// <summary>Seconds from the end of a spawner's start delay to its first troop.</summary>
    public const float TROOP_SPAWN_DELAY = 0.5f;
    public const int MAX_BLOCK_STAR = 3;
    public const float TROOP_PIPE_EFFECT_DELAY = 0f;
    public const float SPEED_IN_PIPE = 40f;
    public const float SPEED_IN_PIPE_INCREASE = 10f;
    public const float SPEED_IN_PIPE_MAX = 80f;

    /// <summary>Copies leave a pipe in files of <see cref="TROOP_CLONE_MAX_COUNT"/>, this far apart.</summary>
    public const float TROOP_CLONE_DELTA_X = 0.15f;
    public const int TROOP_CLONE_MAX_COUNT = 5;
    public const float TRASH_CAN_REFUND_RATE = 0.4f;
    public const int REROLL_STAR_COST = 5;
    public const int REROLL_STAR_COST_INCREASE = 2;
    public const float CHANGE_STATE_EFFECT_DUR = 0.5f;
}
