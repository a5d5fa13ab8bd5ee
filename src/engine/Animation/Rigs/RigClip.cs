namespace Cinderline.Engine;

/// <summary>One named animation of a rig.</summary>
public sealed class RigClip
{
    internal RigClip(string name, float length, BoneKeys[] bones, SlotKeys[] slots)
    {
        Name = name;
        Length = length;
        Bones = bones;
        Slots = slots;
    }

    public string Name { get; }

    /// <summary>In seconds, and always above zero.</summary>
    public float Length { get; }

    internal BoneKeys[] Bones { get; }

    internal SlotKeys[] Slots { get; }

    public override string ToString() => Name;

    /// <summary>Position and rotation are added to the bone's rest pose; scale multiplies it.</summary>
    internal readonly record struct BoneKeys(int Bone, Keyframes? Position, Keyframes? Rotation, Keyframes? Scale);

    /// <summary>A slot's keyed tint and its changes of sprite.</summary>
    internal readonly record struct SlotKeys(int Slot, Keyframes? Color, Switches<Sprite?>? Sprite);
}
