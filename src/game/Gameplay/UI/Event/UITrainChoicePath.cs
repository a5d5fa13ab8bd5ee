namespace Vo;

/// <summary>Asks which way to go where the rail splits, showing the chest at the end of each branch.</summary>
public sealed class UITrainChoicePath : UIChoicePopup
{
    [Field] private List<UITrainChoicePathItem> _items = [];

    private Param _param = null!;

    protected override bool PausesPlay => false;

    public void OnClickItem(int index, ConfigPathChoiceRecord record)
    {
        if (TakeChoice())
        {
            _param.OnChoice?.Invoke(index, record);
            OnCloseClick();
        }
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        _param = (Param)Parameter!;
        var branches = ConfigManager.PathChoice.Random().Take(_param.Room.Childs.Count).Index().ToList();
        _items.Fill(branches, static (item, branch) => item.Setup(branch.Index, branch.Item));
    }

    /// <summary>The room that is closing, and who to tell which branch and chest were chosen.</summary>
    public sealed class Param
    {
        public required MapRoom Room { get; init; }

        public Action<int, ConfigPathChoiceRecord>? OnChoice { get; init; }
    }
}
