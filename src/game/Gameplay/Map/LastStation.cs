namespace Vo;

/// <summary>The station at the end of the line.</summary>
public sealed class LastStation : MapEventObject;
