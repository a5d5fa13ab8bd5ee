/*
 * Raises a yes-or-no message box and an error toast through UIManager, then runs the host for one
 * second in each case; neither method captures, so the last frame is the result.
 */
using Orvel.UI;

namespace Cinderline.Devkit;

/// <summary>What the shared interface set shows on request.</summary>
internal static class InterfaceShots
{
    private const string Scene = "interface_set";

    [Shot("common/message-box", Scene = Scene)]
    private static void MessageBox(Shot shot)
    {
        UIManager.ShowMessage("Confirm", "Are you sure to quit battle?", UIMessageBox.MessageBoxType.Yes_No, null);
        shot.Host.Run(1f);
    }

    [Shot("common/toast", Scene = Scene)]
    private static void Toast(Shot shot)
    {
        UIManager.ShowAlertMessage("Not enough gold", AlertType.Error);
        shot.Host.Run(1f);
    }
}
