namespace Tamber.UI;

/// <summary>The colour of a notice badge, or that it is hidden.</summary>
public enum NoticeStatus
{
    None = 0,
    Green = 1,
    Yellow = 2,
    Red = 3,
}
