namespace Orvel.UI;

/// <summary>The text and background of one toast of the <see cref="UIAlertEffectManager"/>.</summary>
public sealed class UIAlertItemWithEffect : Component
{
    /// <summary>Set by the manager that shows the toast.</summary>
    [Field] public UIAlertEffectManager Manager = null!;
    [Field] public Text AlertMessage = null!;
    [Field] public Image AlertBackground = null!;
    [Field] public Color AlertNormalColor = Color.White;
    [Field] public Color AlertErrorColor = Color.Red;
    [Field] public float MOVE_HEIGHT = 80f;

    public bool isFadeOut { get; set; }

    /// <summary>Starts the rise. Of the entries only texts count, and of several the last.</summary>
    public void ShowFadeIn(float alertTimeShow, float startPositionY, AlertType type, object?[] data)
    {
        if (data.OfType<string>().LastOrDefault(entry => entry != "") is { } message)
        {
            AlertMessage.Value = message;
            AlertMessage.Color = type == AlertType.Error ? AlertErrorColor : AlertNormalColor;
            FadeIn(AlertMessage, alertTimeShow);
            FadeIn(AlertBackground, alertTimeShow);
        }

        var start = new Vector3(0f, startPositionY, 0f);
        Transform.TweenLocalPosition(start + Vector3.UnitY * MOVE_HEIGHT, alertTimeShow)
            .From(start)
            .Eased(Ease.Linear)
            .OnComplete(OnShowComplete);
    }

    public void ShowFadeOut(UIAlertItemWithEffect item, float alertTimeShow)
    {
        FadeOut(item.AlertBackground, alertTimeShow);
        FadeOut(item.AlertMessage, alertTimeShow).OnComplete(OnDoneAlert);
    }

    public void SetDisplayState()
    {
        AlertMessage.Alpha = 1f;
        AlertBackground.Alpha = 1f;
    }

    public void OnShowComplete() => Manager.DisplayAlert(this);

    /// <summary>Ends the toast at once and frees the item.</summary>
    public void OnDoneAlert()
    {
        DOKillAlert(this);
        Manager.EnqueueAlertItem(this);
    }

    /// <summary>Stops a toast's fades, but not its rise.</summary>
    public void DOKillAlert(UIAlertItemWithEffect item)
    {
        item.AlertMessage.KillTweens();
        item.AlertBackground.KillTweens();
    }

    private static Tween FadeIn(Graphic graphic, float seconds) => graphic.TweenAlpha(1f, seconds).From(0f).Eased(Ease.InExpo);

    private static Tween FadeOut(Graphic graphic, float seconds) => graphic.TweenAlpha(0f, seconds).From(1f).Eased(Ease.OutExpo);
}
