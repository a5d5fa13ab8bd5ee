namespace Vo;

/// <summary>The station that the train leaves from.</summary>
public sealed class Station : MapEventObject;
