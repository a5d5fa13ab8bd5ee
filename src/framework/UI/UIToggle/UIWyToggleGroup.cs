using Orvel.Utils;

namespace Orvel.UI;

/// <summary>The group of some <see cref="UIWyToggle"/>s.</summary>
public class UIWyToggleGroup : ToggleGroupBase<UIWyToggle>;
