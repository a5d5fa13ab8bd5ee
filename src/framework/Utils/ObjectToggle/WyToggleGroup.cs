namespace Orvel.Utils;

/// <summary>The group of some <see cref="WyToggle"/>s.</summary>
public class WyToggleGroup : ToggleGroupBase<WyToggle>;
