namespace Vo;

/// <summary>The Equip tab: the hero with what is worn and what it adds up to, above the rest of the inventory.</summary>
public sealed class UIEquipmentPopup : UIPopup
{
    private const int CheatItemCount = 10;

    /// <summary>In the order of the player's slots.</summary>
    [Field] private List<UIEquipmentSlot> _lstSlots = [];

    [Field] private UIEquipmentListPanel _lstEquipmentPanel = null!;
    [Field] private Text _txtBonusAtk = null!;
    [Field] private Text _txtHP = null!;

    private static PlayerDataManager Player => PlayerDataManager.Required;

    public void Refresh()
    {
        foreach (var (index, slot) in _lstSlots.Index())
        {
            slot.Setup(Player.EquipInven.GetItem(Player.Equipment.GetSlotByIndex(index).EquipUid));
        }

        var hero = VoUtils.GetHeroTotalStat();
        _txtBonusAtk.Value = $"{hero.Attack}";
        _txtHP.SetNumber((long)hero.MaxHP);
        _lstEquipmentPanel.Setup();
    }

    /// <summary>Opens the piece, if there is one, and follows whatever is done to it there.</summary>
    public void ShowItemInfo(EquipItemInfo? info)
    {
        if (info is not null)
        {
            var param = new UIEquipmentItemInfoPopup.Param { Info = info, OnChange = Refresh };
            UIManager.ShowPopup(nameof(PopupName.EquipmentItemInfo), param);
        }
    }

    public void OnBtnHeroStatClick() => UIManager.ShowPopup(nameof(PopupName.HeroStat));

    /// <summary>The merge popup is opened by the template, through a <see cref="UIPopupOpener"/>.</summary>
    public void OnBtnMergeClick()
    {
    }

    public void OnBtnCheatClick()
    {
        for (var i = 0; i < CheatItemCount; i++)
        {
            Player.EquipInven.RandomAItem();
        }

        Player.EquipInven.Save();
        Refresh();
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        Refresh();
    }
}
