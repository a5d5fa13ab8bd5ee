namespace Orvel.UI;

/// <summary>A popup's name and the template it is made from.</summary>
public sealed class UIPopupLink
{
    [Field] public string name = "";
    [Field] public Template template = null!;
}
