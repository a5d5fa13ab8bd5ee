namespace Vo;

/// <summary>Lets a template open a popup by name and react when it has closed.</summary>
public sealed class UIPopupOpener : Component
{
    [Field] private string _popupName = "";
    [Field] private Signal _onClosed = new();

    public void Open() => ShowUntilClosed().Forget();

    private async Task ShowUntilClosed()
    {
        await UIManager.ShowPopupWaitToHide(_popupName);
        _onClosed.Raise();
    }
}
