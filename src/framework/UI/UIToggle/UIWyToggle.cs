using Orvel.Utils;

namespace Orvel.UI;

/// <summary>A part of the UI that is shown in place of the others of its <see cref="UIWyToggleGroup"/>.</summary>
public class UIWyToggle : ToggleBase<UIWyToggle>
{
    private protected override string MissingGroupError => $"wy toggle group null {SceneObject.Name}";
}
