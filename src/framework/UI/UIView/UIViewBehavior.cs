using Orvel.UI.Animation;

namespace Orvel.UI;

/// <summary>A show or hide described for a view.</summary>
public sealed class UIViewBehavior(AnimationType animationType) : UIBehavior(animationType);
