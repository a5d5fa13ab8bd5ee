namespace Cinderline.Engine;

/// <summary>A jointed figure: its bones, the sprites that hang on them, its skins and its animations.</summary>
[AssetFolder("rigs", ".yaml")]
public sealed class Rig : Asset
{
    /// <summary>Rig files measure in pixels.</summary>
    internal const float PixelsPerUnit = 64f;

    private const int BoundsSamplesPerClip = 12;

    /// <summary>Room for what swings farther between two samples, or in a blend of clips.</summary>
    private const float BoundsSlack = 1.25f;

    private Dictionary<string, Sprite?[]> _skins = [];
    private Dictionary<string, RigClip> _clips = [];

    internal Rig(AssetFile file) : base(file)
    {
    }

    public IReadOnlyCollection<RigClip> Clips => _clips.Values;

    public IReadOnlyCollection<string> SkinNames => _skins.Keys;

    /// <summary>A box, in world units, that the figure stays inside in every clip and skin.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>Parents come before their children.</summary>
    internal RigBone[] Bones { get; private set; } = [];

    /// <summary>Back to front.</summary>
    internal RigSlot[] Slots { get; private set; } = [];

    /// <summary>The sprite of each slot when no skin is worn.</summary>
    internal Sprite?[] PlainSkin { get; private set; } = [];

    /// <summary>Scratch space shared by every skeleton of this rig, each of which poses it just before using it.</summary>
    internal RigPose Pose { get; private set; } = null!;

    /// <summary>What rigs based on this one start from; null until this one has loaded.</summary>
    internal RigReader? Source { get; private set; }

    public RigClip? FindClip(string? name) => name is null ? null : _clips.GetValueOrDefault(name);

    internal Sprite?[]? FindSkin(string name) => _skins.GetValueOrDefault(name);

    internal int IndexOfBone(string name)
    {
        for (var i = 0; i < Bones.Length; i++)
        {
            if (Bones[i].Name == name)
            {
                return i;
            }
        }

        return -1;
    }

    internal override void Link(AssetFile file)
    {
        var reader = new RigReader(file);
        Bones = reader.ReadBones();
        Slots = reader.ReadSlots();
        PlainSkin = reader.ReadPlainSkin();
        _skins = reader.ReadSkins(PlainSkin);
        _clips = reader.ReadClips();
        Pose = new RigPose(Bones, Slots);
        Bounds = MeasureBounds();
        Source = reader;
    }

    private Rect MeasureBounds()
    {
        var min = Vector2.Zero;
        var max = Vector2.Zero;
        foreach (var skin in _skins.Values.Append(PlainSkin))
        {
            Pose.Rest(skin);
            Enclose();
            foreach (var clip in Clips)
            {
                for (var sample = 0; sample <= BoundsSamplesPerClip; sample++)
                {
                    Pose.Rest(skin);
                    Pose.Apply(clip, clip.Length * sample / BoundsSamplesPerClip);
                    Enclose();
                }
            }
        }

        return Rect.Around((min + max) / 2f, (max - min) * BoundsSlack);

        void Enclose()
        {
            Pose.Solve();
            for (var slot = 0; slot < Slots.Length; slot++)
            {
                if (Pose.Sprites[slot] is { } sprite)
                {
                    var area = sprite.Bounds.Transformed(Pose.PlacementOfSlot(slot));
                    min = Vector2.Min(min, area.Min);
                    max = Vector2.Max(max, area.Max);
                }
            }
        }
    }
}
