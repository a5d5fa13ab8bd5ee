using Orvel.Utils;

namespace Orvel.UI;

/// <summary>The scene's door to popups, message boxes and toasts. Without one in the scene its operations do nothing.</summary>
public sealed class UIManager : ManualSingletonMono<UIManager>
{
    [Field] public bool showDebugLog = true;
    [Field] public Camera UICamera = null!;

    [Field] private UIAlertManager? _alertManager;
    [Field] private UIAlertEffectManager? _alertEffectManager;
    [Field] private UIPopupManager? _popupManager;

    private static UIPopupManager? Popups => Instance?._popupManager;

    public static void ShowPopup(string popupName, object? param = null) => Popups?.ShowPopup(popupName, param);

    /// <summary>
    /// Shows a popup and completes when that show has been hidden again or the popup destroyed, or at once if it refuses
    /// to show. A popup that is still hiding shows once its hide has ended, and the wait lasts until that show is hidden.
    /// </summary>
    public static async Task ShowPopupWaitToHide(string popupName, object? param = null)
    {
        ShowPopup(popupName, param);
        if (Popups?.GetPopup(popupName) is { } popup)
        {
            await Wait.While(() => popup.Exists()
                && (popup.Controller.QueuedShows > 0 || popup.IsShowUnderWay || popup.VisibilityState != VisibilityState.Hidden));
        }
    }

    public static void ShowMessage(
        string title, string message, UIMessageBox.MessageBoxType type, UIMessageBox.OnMessageBoxAction? callback = null) =>
        Popups?.ShowMessageDialog(title, message, type, callback);

    public static void ShowAlertMessage(string message, AlertType type) =>
        Instance?._alertEffectManager?.ShowAlertMessage(message, type);

    public static UIPopup? GetTopVisiblePopup() => Popups?.GetTopVisiblePopup();

    /// <summary>Finds a popup from the end of its show animation to the end of its hide animation.</summary>
    public static UIPopup? GetVisiblePopup(string popupName) => Popups?.GetVisiblePopup(popupName);

    public static int GetVisiblePopupCount() => Popups?.VisiblePopups.Count(popup => popup.Exists()) ?? 0;

    public static void HideAllPopups(bool instantHide = false) => Popups?.HideAllPopups(instantHide);

    public static void DestroyAllPopups() => Popups?.DestroyAllPopups();

    /// <summary>Takes a progress message and writes nothing.</summary>
    public static void DebugLog<T>(string message, T component)
        where T : Component
    {
    }

    /// <summary>The popup of that name if it has been made, whether or not it is shown.</summary>
    public UIPopup? GetPopup(string popupName) => _popupManager?.GetPopup(popupName);

    protected override void OnCreate()
    {
        base.OnCreate();
        _popupManager ??= this.FindBelow<UIPopupManager>();
        _alertManager ??= this.FindBelow<UIAlertManager>();
        _alertEffectManager ??= this.FindBelow<UIAlertEffectManager>();
        Log.Filter = LogLevel.Error;
    }
}
