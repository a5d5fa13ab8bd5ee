namespace Cinderline.Engine;

/// <summary>A tween that changes nothing and exists for its completion callback.</summary>
internal sealed class DelayedCall(float seconds) : Tween(target: null, seconds)
{
    private protected override void Apply(float progress, bool quietly)
    {
    }
}
