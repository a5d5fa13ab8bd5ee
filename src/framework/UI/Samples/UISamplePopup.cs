namespace Orvel.UI;

/// <summary>An example of a popup that asks before it closes.</summary>
public sealed class UISamplePopup : UIPopup
{
    public void OnCancelClick() => Hide();

    public void OnHideClick() =>
        UIManager.ShowMessage("Confirm", "Are you sure to buy this item?", UIMessageBox.MessageBoxType.Yes_No, OnAnswer);

    private bool OnAnswer(UIMessageBox.MessageBoxAction answer)
    {
        if (answer == UIMessageBox.MessageBoxAction.Accept)
        {
            Hide();
        }

        return true;
    }
}
