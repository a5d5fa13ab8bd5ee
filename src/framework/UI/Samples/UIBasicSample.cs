namespace Orvel.UI;

/// <summary>An example of opening a popup and a toast from two buttons.</summary>
public sealed class UIBasicSample : Component
{
    public void OnOpenPopupClick()
    {
        Log.Info("Click open popup");
        UIManager.ShowPopup(nameof(UIPopupName.MessageBox));
    }

    public void OnShowAlertClick()
    {
        Log.Info("Click Show Alert");
        UIManager.ShowAlertMessage("Fire in the hole!", AlertType.Error);
    }
}
