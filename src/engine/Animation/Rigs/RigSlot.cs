namespace Cinderline.Engine;

/// <summary>The place on a bone where one sprite hangs.</summary>
internal readonly record struct RigSlot(int Bone, Matrix3x2 Placement, Color Color);
