/// <summary>Rocks its object like a bell, in ever smaller swings, until it is upright.</summary>
public sealed class UIShakeNormalEffect : RotationShakeEffect
{
    private const float SwingShare = 0.25f;
    private const float LoopSettleSeconds = 0.1f;

    private static readonly float[] Swings = [10f, -10f, 8f, -8f, 6f, -6f, 4f, -4f, 2f, -2f];

    protected override Tween Shake()
    {
        var swingSeconds = _time * SwingShare;
        var shake = Tweens.Sequence();
        foreach (var angle in Swings)
        {
            shake.Then(Transform.TweenLocalAngle(angle, swingSeconds));
        }

        return shake.Then(Transform.TweenLocalAngle(0f, _isLoop ? LoopSettleSeconds : swingSeconds));
    }
}
