namespace Tamber.UI;

/// <summary>The state of one notice key, shared by all its badges.</summary>
public sealed class NoticeInfo
{
    public NoticeStatus Status { get; set; }

    public int Number { get; set; }

    /// <summary>Whoever raises the notice at present.</summary>
    public List<string> Source { get; } = [];
}
