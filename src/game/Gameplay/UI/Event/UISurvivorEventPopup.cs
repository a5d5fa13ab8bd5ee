namespace Vo;

/// <summary>Offers the companions who are waiting beside the line.</summary>
public sealed class UISurvivorEventPopup : UIChoicePopup
{
    [Field] private List<UISurvivorEventItem> _lstItems = [];

    protected override void OnShowing()
    {
        base.OnShowing();
        _lstItems.Fill(Define.SurvivorIds, static (item, id) => item.Setup(id));
    }
}
