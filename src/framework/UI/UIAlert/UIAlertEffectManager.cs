namespace Orvel.UI;

/// <summary>Shows one toast at a time: it rises as it fades in, stays, and fades out, unless a newer one takes its place.</summary>
public sealed class UIAlertEffectManager : UIAlertQueue<UIAlertItemWithEffect>
{
    /// <summary>Messages that come sooner than this after the last accepted one are dropped.</summary>
    private const float GateSeconds = 1.5f;

    [Field] private float _appearYPos = 320f;
    [Field] private float fadeInTime = 2f;
    [Field] private float displayTime = 3f;
    [Field] private float fadeOutTime = 2f;

    /// <summary>Set for as long as a toast is on screen, even once the routine itself has ended.</summary>
    private Routine? displayRoutine;
    private UIAlertItemWithEffect? currentAlertShowing;
    private bool canShowAlert = true;

    public float DisplayTime => displayTime;

    /// <summary>The local height at which a toast begins to rise.</summary>
    public float AppearYPos => _appearYPos;

    public float FadeOutTime => fadeOutTime;

    public void ShowAlertMessage(string message, AlertType type)
    {
        if (!canShowAlert)
        {
            return;
        }

        canShowAlert = false;
        if (displayRoutine is not null)
        {
            displayRoutine.Stop();
            displayRoutine = null;
            currentAlertShowing?.OnDoneAlert();
        }

        StartRoutine(ResetCanShow());
        ShowAlertMessage(type, [message]);
    }

    /// <summary>Queues a toast without asking the gate.</summary>
    public void ShowAlertMessage(AlertType type, object?[]? data)
    {
        if (data is not null)
        {
            Enqueue(new AlertData(data, type));
            displayRoutine = StartRoutine(DOShowAlert());
        }
    }

    /// <summary>Holds a toast that has finished rising in full view, and then fades it out.</summary>
    public void DisplayAlert(UIAlertItemWithEffect alert)
    {
        displayRoutine?.Stop();

        // Its fade-in may still be running, when this is the end of the rise of the toast that it replaced.
        alert.DOKillAlert(alert);
        displayRoutine = StartRoutine(FadeOut(alert, displayTime, fadeOutTime));
    }

    public IEnumerator<Wait> FadeOut(UIAlertItemWithEffect alert, float displayTime, float fadeOutTime)
    {
        alert.isFadeOut = false;
        alert.SetDisplayState();
        yield return Wait.Seconds(displayTime);
        alert.isFadeOut = true;
        alert.ShowFadeOut(alert, fadeOutTime);
    }

    public IEnumerator<Wait> ResetCanShow()
    {
        yield return Wait.Seconds(GateSeconds);
        canShowAlert = true;
    }

    public override void EnqueueAlertItem(UIAlertItemWithEffect item)
    {
        displayRoutine = null;
        base.EnqueueAlertItem(item);
    }

    private protected override void Present(UIAlertItemWithEffect item, AlertData alert)
    {
        currentAlertShowing = item;
        item.Manager = this;
        item.ShowFadeIn(fadeInTime, _appearYPos, alert.type, alert.data);
    }
}
