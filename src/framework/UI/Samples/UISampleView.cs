namespace Orvel.UI;

/// <summary>An example of the least that a view needs.</summary>
public sealed class UISampleView : UIView;
