/*
 * Runs a fade and a rise side by side and waits out their shared duration.
 */
namespace Tamber.UI;

/// <summary>An item that floats up while its picture fades.</summary>
public sealed class UIGlobalFlyupItem : UIGlobalObjectAnim
{
    private const float Rise = 1f;
    private const float EndAlpha = 0.1f;

    [Field] private float _tweenTime = 1f;

    public override async Task RunAnim(Param param)
    {
        // A pooled item may still be faded to 0.1 from its last use.
        Picture.Color = Color.White;
        Transform.Position = param.From.WithZ();
        _ = Picture.TweenAlpha(EndAlpha, _tweenTime);
        _ = Transform.TweenY(param.From.Y + Rise, _tweenTime);
        await this.Delay(_tweenTime, Use);
    }
}
