namespace Orvel.UI;

/// <summary>The popups that a scene can open by name.</summary>
public sealed class UIPopupDatabase : DataAsset
{
    [Field] private List<UIPopupLink> database = [];

    public List<UIPopupLink> Database => database;

    public void Reset() => database = [];
}
