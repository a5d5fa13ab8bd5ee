/*
 * Holds the working state of a figure being posed: a joint for each bone, and a sprite and tint
 * for each slot. A pose is built in order: Rest resets everything, Apply or ApplyFading lays clips
 * over it, with later ones overriding what they key, and Solve turns the joints into placements.
 * PositionOfBone and PlacementOfSlot read those placements, so they are stale until Solve has run
 * again.
 */
namespace Cinderline.Engine;

/// <summary>A rig at one instant: put it at rest, lay clips over it, then solve it for where everything is.</summary>
internal sealed class RigPose(RigBone[] bones, RigSlot[] slots)
{
    private readonly Joint[] _joints = new Joint[bones.Length];
    private readonly Joint[] _fadingJoints = new Joint[bones.Length];
    private readonly Matrix3x2[] _placements = new Matrix3x2[bones.Length];

    public Sprite?[] Sprites { get; } = new Sprite?[slots.Length];

    public Color[] Colors { get; } = new Color[slots.Length];

    public void Rest(Sprite?[] skin)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            _joints[i] = bones[i].Rest;
        }

        for (var i = 0; i < slots.Length; i++)
        {
            Sprites[i] = skin[i];
            Colors[i] = slots[i].Color;
        }
    }

    /// <summary>Sets whatever the clip has keys for, and leaves the rest as it is.</summary>
    public void Apply(RigClip clip, float time)
    {
        MoveBones(_joints, clip, time);
        foreach (var (slot, color, sprite) in clip.Slots)
        {
            if (color is not null)
            {
                Colors[slot] = Color.FromVector(color.At(time));
            }

            if (sprite is not null)
            {
                Sprites[slot] = sprite.At(time, before: Sprites[slot]);
            }
        }
    }

    /// <summary>Applies a clip with the bones only part of the way there from where another clip would have them.</summary>
    public void ApplyFading(RigClip clip, float time, RigClip from, float fromTime, float progress)
    {
        // The copy must be taken before Apply, so that both sides of the blend start from what
        // earlier clips left. A bone that only the old clip keys then eases back to that
        // underlying pose. Tints and sprites do not fade: the new clip's take hold at once.
        _joints.CopyTo(_fadingJoints, 0);
        MoveBones(_fadingJoints, from, fromTime);
        Apply(clip, time);
        for (var i = 0; i < _joints.Length; i++)
        {
            _joints[i] = Joint.Lerp(_fadingJoints[i], _joints[i], progress);
        }
    }

    /// <summary>
    /// One forward pass is enough because parents precede their children. The child's matrix stands
    /// on the left, so its own placement is applied before its parent's.
    /// </summary>
    public void Solve()
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var parent = bones[i].Parent;
            _placements[i] = parent < 0 ? _joints[i].ToMatrix() : _joints[i].ToMatrix() * _placements[parent];
        }
    }

    public Vector2 PositionOfBone(int bone) => _placements[bone].Translation;

    public Matrix3x2 PlacementOfSlot(int slot) => slots[slot].Placement * _placements[slots[slot].Bone];

    /// <summary>
    /// Keys are taken relative to the rest pose and not to the joint's present value, so a second
    /// clip replaces the first one's value instead of adding to it. A position key of 32 pixels
    /// moves the bone 0.5 units from rest.
    /// </summary>
    private void MoveBones(Joint[] joints, RigClip clip, float time)
    {
        foreach (var (bone, position, rotation, scale) in clip.Bones)
        {
            var rest = bones[bone].Rest;
            ref var joint = ref joints[bone];
            if (position is not null)
            {
                joint.Position = rest.Position + position.At(time).AsVector2() / Rig.PixelsPerUnit;
            }

            if (rotation is not null)
            {
                joint.Degrees = rest.Degrees + rotation.At(time).X;
            }

            if (scale is not null)
            {
                joint.Scale = rest.Scale * scale.At(time).AsVector2();
            }
        }
    }
}
