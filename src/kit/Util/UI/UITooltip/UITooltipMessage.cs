namespace Tamber.UI;

/// <summary>A tooltip's message with a title and a button.</summary>
public sealed class UITooltipMessage : UITooltipButtonContent<UITooltipMessage.Param>
{
    [Field] private Text _textTitle = null!;

    protected override void ShowTexts(Param param)
    {
        _textTitle.Value = param.Title;
        base.ShowTexts(param);
    }

    public sealed class Param : UITooltipButtonParam
    {
        public string Title { get; set; } = "";
    }
}
