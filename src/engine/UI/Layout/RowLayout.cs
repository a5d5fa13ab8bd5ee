namespace Cinderline.Engine;

/// <summary>Lines its children up from left to right.</summary>
public sealed class RowLayout() : LineLayout(Axis.Horizontal);
