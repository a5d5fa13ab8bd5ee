/*
 * Adds one arc per hop to ValueTween's straight path.
 */
namespace Cinderline.Engine;

/// <summary>Travels to a point in equal hops.</summary>
internal sealed class JumpTween(ITweenProperty position, Vector3 to, float height, int jumps, float seconds)
    : ValueTween(position, to.AsVector4(), seconds)
{
    private protected override Vector4 Detour(float progress)
    {
        var hop = Math.Clamp(progress, 0f, 1f) * Math.Max(jumps, 1) % 1f;
        // A parabola, zero at both ends: hop 0.5 gives 4 * 0.5 * 0.5 = 1 times height.
        return Vector4.UnitY * (4f * height * hop * (1f - hop));
    }
}
