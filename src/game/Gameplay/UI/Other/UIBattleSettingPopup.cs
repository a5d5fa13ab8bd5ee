namespace Vo;

/// <summary>Pauses the run, with a switch for the sound and a way to give up.</summary>
public sealed class UIBattleSettingPopup : UIPopup
{
    [Field] private WyToggle _stgSoundOn = null!;
    [Field] private WyToggle _stgSoundOff = null!;

    private Param _param = null!;

    public void RefreshSound() => (AudioManager.Required.IsMuteSfx ? _stgSoundOff : _stgSoundOn).Show();

    public void OnBtnSoundClick()
    {
        var mute = _stgSoundOn.Visible;
        AudioManager.Required.MuteSfx(mute);
        AudioManager.Required.MuteMusic(mute);
        RefreshSound();
    }

    public void OnBtnHomeClick() =>
        UIManager.ShowMessage("Confirm", "Are you sure to quit battle?", UIMessageBox.MessageBoxType.Yes_No, OnQuitAnswered);

    protected override void OnShowing()
    {
        base.OnShowing();
        RefreshSound();
        _param = (Param)Parameter!;
        RunPause.Hold(this);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        RunPause.Release(this);
    }

    private bool OnQuitAnswered(UIMessageBox.MessageBoxAction answer)
    {
        if (answer == UIMessageBox.MessageBoxAction.Accept)
        {
            _param.GamePlayPopup.OnCloseClick();
            OnCloseClick();
            GameplayManager.Required.EndGame(isWin: false);
        }

        return true;
    }

    /// <summary>The HUD that opened the settings, which closes if the player quits.</summary>
    public sealed class Param
    {
        public required UIGameplayPopup GamePlayPopup { get; init; }
    }
}
