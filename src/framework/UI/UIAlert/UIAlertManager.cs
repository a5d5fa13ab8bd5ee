/*
 * Queues each message and lets one routine drain the queue, passing a pooled item to Present each
 * time. Items come back through EnqueueAlertItem once their rise ends, so with a 2-second rise and
 * half-second steps several toasts overlap.
 */
namespace Orvel.UI;

/// <summary>Shows every message it is given as a line of texts and icons that rises and fades by itself.</summary>
public sealed class UIAlertManager : UIAlertQueue<UIAlertItem>
{
    private const float StartHeight = 20f;

    [Field] private float alertTimeShow = 2f;

    private bool _showingAlert;

    public void ShowAlertMessage(string message, AlertType type) => ShowAlertMessage(type, [message]);

    public void ShowAlertMessage(AlertType type, object?[]? data)
    {
        if (data is null)
        {
            return;
        }

        Enqueue(new AlertData(data, type));
        // A running routine also picks up what arrives during its last half-second wait, because
        // it checks the queue again afterwards. A second routine would break the spacing.
        if (!_showingAlert)
        {
            StartRoutine(ShowAll());
        }
    }

    private protected override void Present(UIAlertItem item, AlertData alert)
    {
        item.Manager = this;
        item.Show(alertTimeShow, StartHeight, alert.type, alert.data);
    }

    private IEnumerator<Wait> ShowAll()
    {
        _showingAlert = true;
        try
        {
            for (var queue = DOShowAlert(); queue.MoveNext();)
            {
                yield return queue.Current;
            }
        }
        finally
        {
            _showingAlert = false;
        }
    }
}
