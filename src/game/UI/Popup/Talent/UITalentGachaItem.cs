/*
 * Adds a white overlay and a level animation to the shared talent card. The reveal popup calls
 * Setup first, then ShowBack while the card spins, ShowRevealAnim at the flash and ShowHighlight
 * at the end, which reads the talent kept by Setup.
 */
namespace Vo;

/// <summary>The card of a reveal, whose face stays whited out until the flash.</summary>
public sealed class UITalentGachaItem : UITalentCard
{
    private const float VeiledAlpha = 230f / 255f;
    private const float FlashAlpha = 200f / 255f;
    private const float FlashSeconds = 1f;
    private const float LevelSwell = 2f;
    private const float LevelSwellSeconds = 0.2f;

    [Field] private Image _whiteOverlay = null!;

    private TalentInfoModel _model = new();

    protected override float DescriptionFadeSeconds => 0.5f;

    public void Setup(TalentInfoModel talent)
    {
        _model = talent;
        Fill(talent);
    }

    public override void ShowBack()
    {
        base.ShowBack();
        WhiteOut(VeiledAlpha);
    }

    public void ShowRevealAnim()
    {
        WhiteOut(FlashAlpha);
        _whiteOverlay.TweenAlpha(0f, FlashSeconds).Eased(Ease.OutExpo);
    }

    public override void ShowHighlight()
    {
        base.ShowHighlight();
        ShowLevel();
    }

    /// <summary>A talent that was already owned swells from its old level to its new one.</summary>
    public void ShowLevel()
    {
        var level = _model.Level;
        LevelLabel.KillTweens();
        LevelLabel.LocalScale = Vector3.One;
        if (level <= 1)
        {
            WriteLevel(level);
            return;
        }

        // Level 3 starts as Lv.2, doubles in size over 0.2 seconds, turns to Lv.3 at the peak and
        // shrinks back over another 0.2.
        WriteLevel(level - 1);
        Tweens.Sequence()
            .Then(LevelLabel.TweenScale(LevelSwell, LevelSwellSeconds))
            .ThenCall(() => WriteLevel(level))
            .Then(LevelLabel.TweenScale(1f, LevelSwellSeconds));
    }

    private void WhiteOut(float alpha)
    {
        // A flash still fading would otherwise go on changing the alpha set here.
        _whiteOverlay.KillTweens();
        _whiteOverlay.Alpha = alpha;
    }
}
