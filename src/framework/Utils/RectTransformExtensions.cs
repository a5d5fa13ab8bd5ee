/// <summary>Sizes, anchors and places rect transforms.</summary>
public static class RectTransformExtensions
{
    /// <summary>
    /// Serves as both pivot and anchor: each is a fraction of a box, from 0 at the left or bottom
    /// to 1 at the right or top.
    /// </summary>
    private static readonly Vector2 Middle = new(0.5f);

    public static Vector2 GetSize(this RectTransform trans) => trans.Size;

    public static float GetWidth(this RectTransform trans) => trans.Size.X;

    public static float GetHeight(this RectTransform trans) => trans.Size.Y;

    /// <summary>Resizes about the pivot.</summary>
    public static void SetSize(this RectTransform trans, Vector2 newSize) => trans.Size = newSize;

    /// <summary>
    /// Writes the whole size back with the old height, so only the width changes.
    /// </summary>
    public static void SetWidth(this RectTransform trans, float newSize) => trans.Size = trans.Size with { X = newSize };

    public static void SetHeight(this RectTransform trans, float newSize) => trans.Size = trans.Size with { Y = newSize };

    /// <summary>
    /// With both anchors on one point the box no longer stretches with its parent, and its
    /// SizeDelta is its plain size.
    /// </summary>
    public static void SetPivotAndAnchors(this RectTransform trans, Vector2 aVec) =>
        trans.Pivot = trans.AnchorMin = trans.AnchorMax = aVec;

    /// <summary>
    /// Replaces X and Y only; the depth is carried over from the current local position.
    /// </summary>
    public static void SetPositionOfPivot(this RectTransform trans, Vector2 newPos) =>
        trans.LocalPosition = newPos.WithZ(trans.LocalPosition.Z);

    public static void SetLeftBottomPosition(this RectTransform trans, Vector2 newPos) => PlaceCorner(trans, Vector2.Zero, newPos);

    /// <summary>
    /// A corner is given as a fraction of the box, so UnitY, which is (0, 1), means left and top.
    /// </summary>
    public static void SetLeftTopPosition(this RectTransform trans, Vector2 newPos) => PlaceCorner(trans, Vector2.UnitY, newPos);

    public static void SetRightBottomPosition(this RectTransform trans, Vector2 newPos) =>
        PlaceCorner(trans, Vector2.UnitX, newPos);

    public static void SetRightTopPosition(this RectTransform trans, Vector2 newPos) => PlaceCorner(trans, Vector2.One, newPos);

    /// <summary>
    /// Null also when the object's transform is of another kind.
    /// </summary>
    public static RectTransform? AsRectTransform(this SceneObject? go) => go.Exists() ? go.Transform as RectTransform : null;

    public static RectTransform? AsRectTransform(this Transform? trans) => trans as RectTransform;

    /// <summary>
    /// The anchors and pivot go first, since the size delta and anchored position are measured
    /// against them. Rotation and parent are not copied, so a stretched box takes another size
    /// under a parent of another size.
    /// </summary>
    public static void Copy(this RectTransform target, RectTransform from)
    {
        target.LocalScale = from.LocalScale;
        target.AnchorMin = from.AnchorMin;
        target.AnchorMax = from.AnchorMax;
        target.Pivot = from.Pivot;
        target.SizeDelta = from.SizeDelta;
        target.AnchoredPosition3D = from.AnchoredPosition3D;
    }

    /// <summary>Stretches over the whole parent.</summary>
    /// <remarks>
    /// The local position is left as the anchors put it: it is measured from the parent's pivot, and zeroing it would move
    /// the box off a parent whose pivot is not in its middle.
    /// </remarks>
    public static void FullScreen(this RectTransform target, bool resetScaleToOne)
    {
        if (resetScaleToOne)
        {
            target.ResetLocalScaleToOne();
        }

        target.AnchorMinToZero();
        target.AnchorMaxToOne();
        target.CenterPivot();
        // The anchors now sit on the parent's corners, where SizeDelta is the difference from the
        // parent's size: zero makes the two equal.
        target.SizeDeltaToZero();
        target.ResetAnchoredPosition3D();
    }

    /// <summary>Shrinks to a point that is anchored to the parent's middle.</summary>
    public static void Center(this RectTransform target, bool resetScaleToOne)
    {
        if (resetScaleToOne)
        {
            target.ResetLocalScaleToOne();
        }

        target.SetPivotAndAnchors(Middle);
        // The anchors now coincide, so the same zero that fills the parent in FullScreen gives a
        // box of no size here.
        target.SizeDeltaToZero();
    }

    /// <summary>Scales to nothing; <see cref="ResetLocalScaleToOne"/> gives the full size.</summary>
    public static void SetDefaultScale(this RectTransform trans) => trans.LocalScale = Vector3.Zero;

    public static void ResetLocalScaleToOne(this RectTransform target) => target.LocalScale = Vector3.One;

    public static void ResetAnchoredPosition3D(this RectTransform target) => target.AnchoredPosition3D = Vector3.Zero;

    /// <summary>
    /// Measured from the parent's pivot, whereas the anchored position is measured from the
    /// anchors, so the two resets can put a box in different places.
    /// </summary>
    public static void ResetLocalPosition(this RectTransform target) => target.LocalPosition = Vector3.Zero;

    public static void AnchorMinToZero(this RectTransform target) => target.AnchorMin = Vector2.Zero;

    public static void AnchorMinToCenter(this RectTransform target) => target.AnchorMin = Middle;

    public static void AnchorMaxToOne(this RectTransform target) => target.AnchorMax = Vector2.One;

    public static void AnchorMaxToCenter(this RectTransform target) => target.AnchorMax = Middle;

    public static void CenterPivot(this RectTransform target) => target.Pivot = Middle;

    public static void SizeDeltaToZero(this RectTransform target) => target.SizeDelta = Vector2.Zero;

    /// <summary>
    /// The pivot lies (Pivot - corner) * Size away from the corner, so adding that to the corner's
    /// wanted position gives the pivot's. For a box of 200 by 100 with a middle pivot, putting the
    /// right top corner at (300, 50) sets the pivot to (300 - 100, 50 - 50) = (200, 0). Scale and
    /// rotation are not counted.
    /// </summary>
    private static void PlaceCorner(RectTransform trans, Vector2 corner, Vector2 position) =>
        trans.SetPositionOfPivot(position + (trans.Pivot - corner) * trans.Size);
}
