namespace Tamber.UI;

/// <summary>A tooltip's text with a button.</summary>
public sealed class UITooltipTextButton : UITooltipButtonContent<UITooltipTextButton.Param>
{
    public sealed class Param : UITooltipButtonParam;
}
