namespace Tamber.UI;

/// <summary>What every tooltip with a button says and does.</summary>
public abstract class UITooltipButtonParam
{
    public string Message { get; set; } = "";

    public string ButtonText { get; set; } = "";

    /// <summary>Called after the tooltip has been told to close, so it may open another.</summary>
    public Action? OnClick { get; set; }
}
