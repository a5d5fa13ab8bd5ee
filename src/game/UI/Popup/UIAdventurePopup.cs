namespace Vo;

/// <summary>The menu's front screen, from which the current stage is started.</summary>
public sealed class UIAdventurePopup : UIPopup
{
    [Field] private Text _txtStage = null!;

    public void OnBtnStartClick() => StartRun().Forget();

    protected override void OnShowing()
    {
        base.OnShowing();
        _txtStage.SetNumber(PlayerDataManager.Required.Profile.GetCurrentStage(), prefix: "Stage ");
    }

    private async Task StartRun()
    {
        await Departure.Begin();
        OnCloseClick();
    }
}
