using Orvel.UI.Animation;

namespace Orvel.UI;

/// <summary>How a popup shows or hides.</summary>
public sealed class UIPopupBehavior(AnimationType animationType) : UIBehavior(animationType);
