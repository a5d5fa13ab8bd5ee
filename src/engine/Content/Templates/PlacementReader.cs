/*
 * Applies the placement keys of a content node to a transform that already exists. TemplateBuilder
 * calls Apply for new and inherited objects alike, so a key that is left out keeps the present
 * value. The rect key comes last and goes through ApplyRect, where a named anchor sets the
 * starting point and the more exact keys then override it.
 */
namespace Cinderline.Engine;

/// <summary>Reads the keys that place an object: order, position, rotation, scale and rect.</summary>
internal static class PlacementReader
{
    /// <summary>Each name's lower and upper anchor. The pivot goes to the middle of the two.</summary>
    private static readonly Dictionary<string, (Vector2 Min, Vector2 Max)> Anchors = new()
    {
        ["center"] = Point(0.5f, 0.5f),
        ["left"] = Point(0f, 0.5f),
        ["right"] = Point(1f, 0.5f),
        ["top"] = Point(0.5f, 1f),
        ["bottom"] = Point(0.5f, 0f),
        ["top-left"] = Point(0f, 1f),
        ["top-right"] = Point(1f, 1f),
        ["bottom-left"] = Point(0f, 0f),
        ["bottom-right"] = Point(1f, 0f),
        ["fill"] = (new(0f, 0f), new(1f, 1f)),
        ["fill-x"] = (new(0f, 0.5f), new(1f, 0.5f)),
        ["fill-y"] = (new(0.5f, 0f), new(0.5f, 1f)),
        ["fill-top"] = (new(0f, 1f), new(1f, 1f)),
        ["fill-bottom"] = (new(0f, 0f), new(1f, 0f)),
        ["fill-left"] = (new(0f, 0f), new(0f, 1f)),
        ["fill-right"] = (new(1f, 0f), new(1f, 1f)),
    };

    public static void Apply(Transform transform, ContentNode node)
    {
        if (node["order"] is { } order)
        {
            transform.SiblingIndex = order.AsInt();
        }

        if (node["position"] is { } position)
        {
            // On a rect the position is measured from the anchors, so it goes to another property
            // than on a plain transform.
            if (transform is RectTransform anchored)
            {
                anchored.AnchoredPosition3D = position.AsVector3();
            }
            else
            {
                transform.LocalPosition = position.AsVector3();
            }
        }

        if (node["rotation"] is { } rotation)
        {
            // A single number turns the object about z: 90 becomes (0, 0, 90).
            transform.LocalAngles = rotation.IsList ? rotation.AsVector3() : new Vector3(0f, 0f, rotation.AsFloat());
        }

        if (node["scale"] is { } scale)
        {
            // Z stays 1 unless three numbers are given: 2 becomes (2, 2, 1) and [2, 3] becomes (2,
            // 3, 1).
            transform.LocalScale = scale.IsList ? scale.AsVector3(z: 1f) : scale.AsVector2().WithZ(1f);
        }

        if (node["rect"] is { } rect)
        {
            ApplyRect(transform as RectTransform ?? throw rect.Error($"the base of '{transform.SceneObject}' has no rect"), rect);
        }
    }

    private static void ApplyRect(RectTransform rect, ContentNode node)
    {
        node.AllowOnly("anchor", "anchorMin", "anchorMax", "pivot", "position", "size", "margins");
        // Must come before the single keys below, which may then change part of what the name has
        // set. For "fill-x" the anchors differ by (1, 0), so a size of (200, 40) becomes (0, 40)
        // and the pivot (0.5, 0.5).
        if (node["anchor"] is { } anchor)
        {
            var (min, max) = Anchors.TryGetValue(anchor.AsText(), out var named)
                ? named
                : throw anchor.Error($"'{anchor.AsText()}' is no anchor; expected one of {string.Join(", ", Anchors.Keys)}");
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (min, max, (min + max) * 0.5f);

            // Along a filled axis the size is a difference from the parent's, so it starts from none.
            rect.SizeDelta *= Vector2.One - (max - min);
        }

        rect.AnchorMin = node["anchorMin"]?.AsVector2() ?? rect.AnchorMin;
        rect.AnchorMax = node["anchorMax"]?.AsVector2() ?? rect.AnchorMax;
        rect.Pivot = node["pivot"]?.AsVector2() ?? rect.Pivot;
        rect.SizeDelta = node["size"]?.AsVector2() ?? rect.SizeDelta;
        rect.AnchoredPosition = node["position"]?.AsVector2() ?? rect.AnchoredPosition;
        // One number serves for the four sides. The list [10, 20, 30, 40] gives the offsets (10,
        // 40) and (-30, -20): left and bottom count up, right and top are negated to point
        // inwards. The pattern at the end always matches and just names the array.
        if (node["margins"] is { } margins
            && (margins.IsList ? margins.AsFloats(4) : [.. Enumerable.Repeat(margins.AsFloat(), 4)]) is var m)
        {
            rect.SetOffsets(new Vector2(m[0], m[3]), new Vector2(-m[2], -m[1]));
        }
    }

    private static (Vector2, Vector2) Point(float x, float y) => (new Vector2(x, y), new Vector2(x, y));
}
