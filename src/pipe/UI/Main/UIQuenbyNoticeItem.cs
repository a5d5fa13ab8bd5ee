namespace Zorvan;

/// <summary>A notice badge whose key is a text.</summary>
public sealed class UIQuenbyNoticeItem : UINoticeItem<string>;
