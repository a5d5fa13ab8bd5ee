namespace Vo;

/// <summary>The result of a run that reached the last station.</summary>
public sealed class UIWinPopup : UIResultPopup
{
    [Field] private string _sfxVictory = "sfx_victory";

    private Param _param = null!;

    protected override string Sound => _sfxVictory;

    protected override RunResult Result => new(_param.Stage, _param.KillNum, RoomsPassed, RoomsPassed);

    private int RoomsPassed => _param.RoomNum - 1;

    protected override void Grant(PlayerDataManager player, List<VoItemInfo> reward)
    {
        player.AddListItem(reward, SourceReason.BattleWin);
        player.Profile.CompleteStage(_param.Stage);
    }

    protected override void OnShowing()
    {
        _param = (Param)Parameter!;
        base.OnShowing();
    }

    /// <summary>The figures of a won run.</summary>
    public sealed class Param
    {
        public int Stage { get; init; }

        public int KillNum { get; init; }

        /// <summary>The room counter as the run left it: one past the last room.</summary>
        public int RoomNum { get; init; }
    }
}
