namespace Tamber.UI;

/// <summary>The templates of the contents that a tooltip can show.</summary>
public sealed class UITooltipDatabase : DataAsset
{
    [Field] private List<UITooltipContent> _lstContents = [];

    public UITooltipContent? GetContent(string name) => _lstContents.Find(content => content.SceneObject.Name == name);
}
