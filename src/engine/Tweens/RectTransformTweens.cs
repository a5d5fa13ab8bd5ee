/*
 * Wraps a RectTransform's anchored position or size in a TargetProperty and hands it to a
 * ValueTween, or to a PunchTween for the knock. Tweens of a single axis put an AxisProperty around
 * the same wrapper.
 */
using static Cinderline.Engine.AxisProperty;

namespace Cinderline.Engine;

/// <summary>The tweens that move a UI element against its anchors, or resize it.</summary>
public static class RectTransformTweens
{
    extension(RectTransform rect)
    {
        public ValueTween TweenAnchoredPosition(Vector2 to, float seconds) => new(AnchoredPositionOf(rect), to.AsVector4(), seconds);

        public ValueTween TweenAnchoredPosition3D(Vector3 to, float seconds) =>
            new(AnchoredPosition3DOf(rect), to.AsVector4(), seconds);

        // Each step reads the whole position and replaces X alone, so a tween of Y can run at the
        // same time. A tween of the whole position would still compete for X.
        public ValueTween TweenAnchoredX(float to, float seconds) => TweenAxis(AnchoredPositionOf(rect), X, to, seconds);

        public ValueTween TweenAnchoredY(float to, float seconds) => TweenAxis(AnchoredPositionOf(rect), Y, to, seconds);

        public ValueTween TweenSizeDelta(Vector2 to, float seconds) => new(SizeDeltaOf(rect), to.AsVector4(), seconds);

        // Typed as Tween, which keeps From and Relative out of the caller's sight; PunchTween has
        // already made its zero goal relative.
        public Tween PunchAnchoredPosition(
            Vector2 by, float seconds, int swings = TransformTweens.DefaultSwings, float elasticity = 1f) =>
            new PunchTween(AnchoredPositionOf(rect), by.AsVector3(), seconds, swings, elasticity);
    }

    /// <summary>
    /// Shared by the whole, single-axis and punch tweens; only the first two elements are written
    /// back.
    /// </summary>
    private static TargetProperty<RectTransform> AnchoredPositionOf(RectTransform rect) =>
        new(rect, static r => r.AnchoredPosition.AsVector4(), static (r, value) => r.AnchoredPosition = value.AsVector2());

    private static TargetProperty<RectTransform> AnchoredPosition3DOf(RectTransform rect) =>
        new(rect, static r => r.AnchoredPosition3D.AsVector4(), static (r, value) => r.AnchoredPosition3D = value.AsVector3());

    private static TargetProperty<RectTransform> SizeDeltaOf(RectTransform rect) =>
        new(rect, static r => r.SizeDelta.AsVector4(), static (r, value) => r.SizeDelta = value.AsVector2());
}
