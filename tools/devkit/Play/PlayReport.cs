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

    /// <summary>How many error lines were logged.</summary>
    public required int Errors { get; init; }
}
