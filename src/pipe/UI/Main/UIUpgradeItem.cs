namespace Zorvan;

/// <summary>An entry of the troops popup. The mode has no upgrades, so it stays as its template shows it.</summary>
public abstract class UIUpgradeItem<TRecord> : Component where TRecord : class
{
    [Field] private Image? _icon;
    [Field] private Text? _name;
    [Field] private WyToggle? _stgUnlock;
    [Field] private WyToggle? _stgLock;
    [Field] private Text? _txtStageUnlock;
    [Field] private Text? _txtLevel;
    [Field] private Text? _txtHp;
    [Field] private Text? _txtAttack;
    [Field] private WyToggle? _stgUpgrade;
    [Field] private WyToggle? _stgMax;
    [Field] private Text? _txtCost;
    [Field] private Color _colorEnoughCost = Color.White;
    [Field] private Color _colorNotEnoughCost = Color.Red;
    [Field] private SceneObject? _objNoti;

    public void Setup(UITroopsPopup popup, TRecord record)
    {
    }

    public void RefreshBtnCost()
    {
    }

    public void OnBtnUpgrade()
    {
    }
}
