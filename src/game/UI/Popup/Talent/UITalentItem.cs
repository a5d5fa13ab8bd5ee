namespace Vo;

/// <summary>A card of the talent grid: an owned talent that can be looked at, or the back of one still to come.</summary>
public sealed class UITalentItem : UITalentCard
{
    private const int NoTalent = -1;

    [Field] private UITalentPopup? _popup;

    private int _index = NoTalent;

    protected override float DescriptionFadeSeconds => 0.4f;

    public void Setup(TalentInfoModel talent, int index)
    {
        _index = index;
        Fill(talent);
        ShowFront();
        HideDescription();
    }

    public void SetupNull()
    {
        _index = NoTalent;
        ShowBack();
    }

    public void OnClick()
    {
        if (_index != NoTalent)
        {
            _popup?.OnTalentClick(_index);
        }
    }
}
