namespace Vo;

/// <summary>The result of a run whose train was lost or given up.</summary>
public sealed class UILosePopup : UIResultPopup
{
    [Field] private string _sfxLose = "sfx_lose";

    private Param _param = null!;

    protected override string Sound => _sfxLose;

    protected override RunResult Result => new(_param.Stage, _param.KillNum, _param.RoomPassed, _param.RoomNum);

    protected override void Grant(PlayerDataManager player, List<VoItemInfo> reward) =>
        player.AddListItem(reward, SourceReason.BattleLose);

    protected override void OnShowing()
    {
        _param = (Param)Parameter!;
        base.OnShowing();
    }

    /// <summary>The figures of a lost run.</summary>
    public sealed class Param
    {
        public int Stage { get; init; }

        public int KillNum { get; init; }

        /// <summary>How many rooms the stage has.</summary>
        public int RoomNum { get; init; }

        public int RoomPassed { get; init; }
    }
}
