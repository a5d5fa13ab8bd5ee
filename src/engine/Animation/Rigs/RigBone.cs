namespace Cinderline.Engine;

/// <summary>A joint of a rig, resting against its parent, which is given by index: -1 for none.</summary>
internal readonly record struct RigBone(string Name, int Parent, Joint Rest);
