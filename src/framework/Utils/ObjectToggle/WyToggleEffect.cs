namespace Orvel.Utils;

/// <summary>Shows and hides on behalf of a <see cref="WyToggle"/>.</summary>
public class WyToggleEffect : ToggleEffectBase;
