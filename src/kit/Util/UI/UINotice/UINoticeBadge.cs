namespace Tamber.UI;

/// <summary>The badge for notices that are keyed by text.</summary>
public class UINoticeBadge : UINoticeItem<string>;
