/*
 * Turns a rig's YAML into the arrays and dictionaries that the rig keeps. The constructor merges
 * each section with that of the base rig, and the Read methods then build from the merged nodes,
 * so inherited entries are read afresh for this rig. Bones and slots are referred to by their
 * index in the merged sections, which is also their index in the arrays returned. ReadSkins needs
 * the result of ReadPlainSkin.
 */
using Section = System.Collections.Generic.OrderedDictionary<string, Cinderline.Engine.ContentNode>;

namespace Cinderline.Engine;

/// <summary>Reads a rig file over the entries of its base, where an entry of the same name takes the inherited one's place.</summary>
internal sealed class RigReader
{
    private const Ease UsualEase = Ease.InOutSine;

    private readonly ContentPack _pack;
    private readonly Section _bones;
    private readonly Section _slots;
    private readonly Section _skins;
    private readonly Section _clips;

    public RigReader(AssetFile file)
    {
        _pack = file.Pack;
        var root = file.ReadYaml();
        root.AllowOnly("base", "bones", "slots", "skins", "animations");
        // A rig's Source is set only at the end of its linking, so a null here means that the base
        // is still being loaded, as when a rig names itself.
        var inherited = root["base"] is { } name
            ? name.AsAsset<Rig>(_pack).Source ?? throw name.Error("a rig cannot be based on itself")
            : null;

        _bones = Merge(inherited?._bones, Named(root["bones"]));
        _slots = Merge(inherited?._slots, Named(root["slots"]));
        _skins = Merge(inherited?._skins, root["skins"]?.Entries ?? []);
        _clips = Merge(inherited?._clips, root["animations"]?.Entries ?? []);
    }

    public RigBone[] ReadBones() => [.. _bones.Select((entry, index) => ReadBone(entry.Key, entry.Value, index))];

    public RigSlot[] ReadSlots() => [.. _slots.Values.Select(ReadSlot)];

    public Sprite?[] ReadPlainSkin() => [.. _slots.Values.Select(slot => ReadSprite(slot["sprite"]))];

    public Dictionary<string, Sprite?[]> ReadSkins(Sprite?[] plain) =>
        _skins.ToDictionary(entry => entry.Key, entry => ReadSkin(entry.Value, plain));

    public Dictionary<string, RigClip> ReadClips() =>
        _clips.ToDictionary(entry => entry.Key, entry => ReadClip(entry.Key, entry.Value));

    private static IEnumerable<(string, ContentNode)> Named(ContentNode? list) =>
        list?.Items.Select(item => (item.Require("name").AsText(), item)) ?? [];

    /// <summary>
    /// An entry that replaces an inherited one keeps its position, and new ones go to the end: a,
    /// b, c overlaid with b, d gives a, b, c, d. The whole node is replaced, so fields left out of
    /// it fall back to defaults, not to the base's values. Only a name repeated within the file's
    /// own entries is an error.
    /// </summary>
    private static Section Merge(Section? inherited, IEnumerable<(string Name, ContentNode Node)> own)
    {
        var merged = new Section(inherited ?? []);
        var seen = new HashSet<string>();
        foreach (var (name, node) in own)
        {
            merged[name] = seen.Add(name) ? node : throw node.Error($"'{name}' is there twice");
        }

        return merged;
    }

    /// <summary>
    /// The node is used only to place the error in the file.
    /// </summary>
    private static int IndexIn(Section section, string kind, string name, ContentNode at) =>
        section.IndexOf(name) is var index and >= 0 ? index : throw at.Error($"there is no {kind} named '{name}'");

    /// <summary>
    /// Positions go from pixels to world units here, so 32 becomes 0.5. Scale defaults to one,
    /// since zero would collapse the joint.
    /// </summary>
    private static Joint ReadJoint(ContentNode node) => new(
        (node["position"]?.AsVector2() ?? Vector2.Zero) / Rig.PixelsPerUnit,
        node["rotation"]?.AsFloat() ?? 0f,
        node["scale"]?.AsVector2() ?? Vector2.One);

    private static Keyframes? ReadNumberKeys(ContentNode? node, int count) =>
        node is null ? null : Keyframes.ReadNumbers(node, count, UsualEase);

    private RigBone ReadBone(string name, ContentNode node, int index)
    {
        node.AllowOnly("name", "parent", "position", "rotation", "scale");
        var parent = node["parent"] is { } parentName ? IndexIn(_bones, "bone", parentName.AsText(), parentName) : -1;
        // Solving a pose relies on this order. It also rejects a bone that is its own parent,
        // while -1 passes at any index. An overridden bone keeps its inherited index, so it cannot
        // take a newly added bone as its parent.
        return parent < index ? new RigBone(name, parent, ReadJoint(node)) : throw node.Error("a bone must come after its parent");
    }

    private RigSlot ReadSlot(ContentNode node)
    {
        node.AllowOnly("name", "bone", "sprite", "position", "rotation", "scale", "color");
        var bone = IndexIn(_bones, "bone", node.Require("bone").AsText(), node);
        return new RigSlot(bone, ReadJoint(node).ToMatrix(), node["color"]?.AsColor() ?? Color.White);
    }

    /// <summary>
    /// An explicit null is allowed and leaves the slot empty, which lets a skin or a clip hide a
    /// sprite.
    /// </summary>
    private Sprite? ReadSprite(ContentNode? node) => node is null || node.IsNull ? null : node.AsAsset<Sprite>(_pack);

    private Sprite?[] ReadSkin(ContentNode node, Sprite?[] plain)
    {
        // Starts from a copy, so slots that the skin does not name keep their plain sprite and the
        // shared array stays unchanged.
        Sprite?[] skin = [.. plain];
        foreach (var (slot, sprite) in node.Entries)
        {
            skin[IndexIn(_slots, "slot", slot, sprite)] = ReadSprite(sprite);
        }

        return skin;
    }

    private RigClip ReadClip(string name, ContentNode node)
    {
        node.AllowOnly("length", "bones", "slots");
        var length = node.Require("length");
        return new RigClip(
            name,
            length.AsFloat() > 0f ? length.AsFloat() : throw length.Error("the length must be above 0"),
            [.. (node["bones"]?.Entries ?? []).Select(entry => ReadBoneKeys(entry.Key, entry.Value))],
            [.. (node["slots"]?.Entries ?? []).Select(entry => ReadSlotKeys(entry.Key, entry.Value))]);
    }

    /// <summary>
    /// Position keys stay in pixels and are converted when the clip is applied. Parts without keys
    /// stay null, which leaves that part of the joint alone.
    /// </summary>
    private RigClip.BoneKeys ReadBoneKeys(string bone, ContentNode node)
    {
        node.AllowOnly("position", "rotation", "scale");
        return new RigClip.BoneKeys(
            IndexIn(_bones, "bone", bone, node),
            ReadNumberKeys(node["position"], 2),
            ReadNumberKeys(node["rotation"], 1),
            ReadNumberKeys(node["scale"], 2));
    }

    private RigClip.SlotKeys ReadSlotKeys(string slot, ContentNode node)
    {
        node.AllowOnly("color", "sprite");
        return new RigClip.SlotKeys(
            IndexIn(_slots, "slot", slot, node),
            node["color"] is { } colors ? Keyframes.ReadColors(colors, UsualEase) : null,
            node["sprite"] is { } sprites ? new Switches<Sprite?>(sprites, ReadSprite) : null);
    }
}
