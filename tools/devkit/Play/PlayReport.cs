namespace Cinderline.Devkit;

/// <summary>One line of the output. What does not apply to a way of playing stays null and is not printed.</summary>
internal sealed record PlayReport
{
    public int? Stage { get; init; }

    public required int Seed { get; init; }

    public required PlayResult Result { get; init; }

    /// <summary>Game time, the popups included.</summary>
    public double? Seconds { get; init; }

    public int? Kills { get; init; }

    /// <summary>The room of the stage that the run ended in, from 1; one past the last after a win.</summary>
    public int? Room { get; init; }

    /// <summary>How much of the stage's rail the train covered, in percent, as the run's progress strip shows it.</summary>
    public int? Rail { get; init; }

    /// <summary>Game time from the run's start to the locomotive's death, the popups included.</summary>
    public double? DiedAt { get; init; }

    /// <summary>The wave that a stage of the pipe mode ended in, from 1.</summary>
    public int? Wave { get; init; }

    /// <summary>The wall's hit points after each of its waves.</summary>
    public IReadOnlyList<int>? Hp { get; init; }

    /// <summary>The most troops that were out at one time.</summary>
    public int? PeakTroops { get; init; }

    public int? Runs { get; init; }

    /// <summary>The runs that each stage of a campaign took, in the order played.</summary>
    public IReadOnlyList<int>? Tries { get; init; }

    /// <summary>How many error lines were logged.</summary>
    public required int Errors { get; init; }
}
