namespace Vo;

/// <summary>Pauses the run, with a switch for the sound and a way to give up.</summary>
public sealed class UIBattleSettingPopup : UIPopup
{
    [Field] private WyToggle _stgSoundOn = null!;
    [Field] private WyToggle _stgSoundOff = null!;

    private Param _param = null!;

    // Whether the quit question is asked and not yet answered, which includes the frame before the box appears.
    private bool _isAskingToQuit;

    public void RefreshSound() => (AudioManager.Required.IsMuteSfx ? _stgSoundOff : _stgSoundOn).Show();

    public void OnBtnSoundClick()
    {
        var mute = _stgSoundOn.Visible;
        AudioManager.Required.MuteSfx(mute);
        AudioManager.Required.MuteMusic(mute);
        RefreshSound();
    }

    public void OnBtnHomeClick()
    {
        _isAskingToQuit = true;
        UIManager.ShowMessage("Confirm", "Are you sure to quit battle?", UIMessageBox.MessageBoxType.Yes_No, OnQuitAnswered);
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        RefreshSound();
        _param = (Param)Parameter!;
        RunPause.Hold(this);
    }

    protected override void OnHiding()
    {
        base.OnHiding();
        WithdrawQuitQuestion();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        RunPause.Release(this);
    }

    // Closed before the player answered, the settings take their question with them: left open, it would ask about
    // quitting a run that is no longer paused.
    private void WithdrawQuitQuestion()
    {
        if (!_isAskingToQuit)
        {
            return;
        }

        _isAskingToQuit = false;
        if (UIManager.Instance?.GetPopup(nameof(UIPopupName.MessageBox)) is UIMessageBox box
            && box.MessageBoxParameter?.OnMessageBoxActionCallback == (UIMessageBox.OnMessageBoxAction)OnQuitAnswered)
        {
            box.Hide();
        }
    }

    private bool OnQuitAnswered(UIMessageBox.MessageBoxAction answer)
    {
        _isAskingToQuit = false;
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
