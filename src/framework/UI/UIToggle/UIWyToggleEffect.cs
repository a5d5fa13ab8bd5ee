using Orvel.Utils;

namespace Orvel.UI;

/// <summary>Shows and hides on behalf of a <see cref="UIWyToggle"/>.</summary>
public class UIWyToggleEffect : ToggleEffectBase;
