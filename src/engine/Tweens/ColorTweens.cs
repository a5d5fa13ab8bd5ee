/*
 * Builds ValueTweens that read and write a target's colour or alpha as a Vector4, the form in
 * which ValueTween interpolates.
 */
namespace Cinderline.Engine;

/// <summary>The tweens that tint and fade sprites, skeletons, images, texts, lights and groups.</summary>
public static class ColorTweens
{
    public static ValueTween TweenColor(this ITinted target, Color to, float seconds) => new(ColorOf(target), to.AsVector4(), seconds);

    public static ValueTween TweenAlpha(this IFaded target, float to, float seconds) => new(AlphaOf(target), new Vector4(to), seconds);

    private static TargetProperty<ITinted> ColorOf(ITinted target) =>
        new(target, static t => t.Color.AsVector4(), static (t, value) => t.Color = Color.FromVector(value));

    /// <summary>
    /// Alpha fills all four elements on reading, but only X is written back, so the goal's X
    /// decides the result.
    /// </summary>
    private static TargetProperty<IFaded> AlphaOf(IFaded target) =>
        new(target, static t => new Vector4(t.Alpha), static (t, value) => t.Alpha = value.X);
}
