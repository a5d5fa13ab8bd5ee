namespace Vo;

/// <summary>Lists the perks found in a chest, and grants them all as it closes.</summary>
public sealed class UIRoguelikeChoiceRewardPopup : UIPopup
{
    [Field] private List<UIRogueliteChoiceItem> _lstItems = [];

    private Param _param = null!;
    private bool _isRewardOwed;

    public void Refresh() => _lstItems.Fill(_param.Records, static (card, record) => card.Setup(record));

    /// <summary>Grants every listed perk, shown or not, once for each showing: in turn, each with its evolve reveal.</summary>
    public void ReceiveReward()
    {
        if (!_isRewardOwed)
        {
            return;
        }

        _isRewardOwed = false;
        var run = GameplayManager.Required;
        run.RogueliteSystem.Release(_param.Records);
        foreach (var record in _param.Records)
        {
            run.AddDrawnRogueliteItem(record);
        }
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        if (GameplayManager.Required.IsEndGame)
        {
            Hide(instantHide: true);
            return;
        }

        _param = (Param)Parameter!;
        _isRewardOwed = true;
        Refresh();
    }

    protected override void OnHiding()
    {
        base.OnHiding();
        ReceiveReward();
    }

    /// <summary>The perks that the chest held.</summary>
    public sealed class Param
    {
        public required List<ConfigRogueliteItemRecord> Records { get; init; }
    }
}
