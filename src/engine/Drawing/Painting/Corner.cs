namespace Cinderline.Engine;

/// <summary>A corner of a free quad: where it lies, what it shows of a sprite (in fractions, y up) and its tint.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Fraction, Color Color);
