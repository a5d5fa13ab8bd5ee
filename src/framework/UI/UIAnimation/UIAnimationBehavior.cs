using Orvel.UI.Animation;

namespace Orvel.UI;

/// <summary>How an animated element or a view shows, hides or loops.</summary>
public sealed class UIAnimationBehavior(AnimationType animationType) : UIBehavior(animationType);
