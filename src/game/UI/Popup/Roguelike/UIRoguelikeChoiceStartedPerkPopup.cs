namespace Vo;

/// <summary>The choice of one perk that a talent grants at the start of a run.</summary>
public sealed class UIRoguelikeChoiceStartedPerkPopup : UIPerkChoicePopup
{
    [Field] private List<UIRogueliteChoiceItem> _lstItems = [];

    private Param _param = null!;

    protected override List<ConfigRogueliteItemRecord>? Offer => _param.Records;

    public override void Refresh() => _lstItems.Fill(_param.Records, static (card, record) => card.Setup(record));

    protected override void OnShowing()
    {
        _param = (Param)Parameter!;
        base.OnShowing();
    }

    /// <summary>The perks on offer.</summary>
    public sealed class Param
    {
        public required List<ConfigRogueliteItemRecord> Records { get; init; }
    }
}
