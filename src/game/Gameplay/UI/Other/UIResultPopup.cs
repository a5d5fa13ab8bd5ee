namespace Vo;

/// <summary>The end of a run, won or lost: its figures, its reward, and the way back to the menu.</summary>
public abstract class UIResultPopup : UIPopup
{
    [Field] private Text _tmpStage = null!;
    [Field] private Text _tmpKillNum = null!;
    [Field] private Text _tmpWaveNum = null!;
    [Field] private ListItemGenerator _lstItemGen = null!;

    private bool _isSettled;

    protected abstract string Sound { get; }

    protected abstract RunResult Result { get; }

    public void Setup()
    {
        var result = Result;
        _tmpStage.SetNumber(result.Stage);
        _tmpKillNum.SetNumber(result.Kills);
        _tmpWaveNum.Value = $"{result.RoomsPassed}/{result.Rooms}";
        SetupReward();
    }

    /// <summary>Draws the run's reward, grants it and lists it. A run pays once, so later calls do nothing.</summary>
    public void SetupReward()
    {
        if (_isSettled)
        {
            return;
        }

        _isSettled = true;
        if (VoUtils.GetBattleReward(Result.Stage, Result.RoomsPassed) is not { Count: > 0 } reward)
        {
            _lstItemGen.SceneObject.SetActive(false);
            return;
        }

        if (PlayerDataManager.Instance is { } player)
        {
            Grant(player, reward);
        }

        _lstItemGen.Setup<UIVoItem>(reward.Count).Fill(reward, static (cell, item) => cell.Setup(item));
    }

    public override void OnCloseClick()
    {
        Hide();
        UIManager.GetVisiblePopup(nameof(PopupName.GamePlay))?.OnCloseClick();
        SceneTransition.To(nameof(SceneName.scene_main));
    }

    protected abstract void Grant(PlayerDataManager player, List<VoItemInfo> reward);

    protected override void OnShowing()
    {
        base.OnShowing();
        AudioManager.Instance?.PlaySFX(Sound);
        Setup();
    }

    protected readonly record struct RunResult(int Stage, int Kills, int RoomsPassed, int Rooms);
}
