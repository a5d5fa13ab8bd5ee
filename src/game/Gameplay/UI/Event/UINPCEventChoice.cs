namespace Vo;

/// <summary>Shows a trader's perks. No room opens it, and a pick grants nothing.</summary>
public sealed class UINPCEventChoice : UIChoicePopup
{
    [Field] private List<UINPCEventChoiceItem> _lstItems = [];

    public void Pick(ConfigNPCEventRecord record)
    {
        if (TakeChoice())
        {
            OnCloseClick();
        }
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        _lstItems.Fill(ConfigManager.NPCEvent.Random(_lstItems.Count), static (item, record) => item.Setup(record));
    }
}
