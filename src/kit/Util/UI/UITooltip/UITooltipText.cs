namespace Tamber.UI;

/// <summary>A tooltip's plain text. Its parameter is the text itself.</summary>
public sealed class UITooltipText : UITooltipContent
{
    [Field] private Text _txt = null!;

    public override void Show(object? param)
    {
        SceneObject.SetActive(true);
        _txt.Value = (string?)param ?? "";
    }
}
