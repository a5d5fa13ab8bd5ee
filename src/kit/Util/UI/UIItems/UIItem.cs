namespace Tamber.UI;

/// <summary>An item's icon, with its name and quantity where it has texts for them.</summary>
public class UIItem : Component
{
    private const string MoneyFormat = "###,###,##0";

    private static GetItemName? _getItemName;

    [Field] private UIIcon _uIIcon = null!;
    [Field] private Text? _txtName;
    [Field] private Text? _txtQuantity;
    [Field] private string _strPrefix = "+";
    [Field] private string _strSuffix = "";
    [Field] private string _strNegativePrefix = "";
    [Field] private string _strNegativeSuffix = "";

    /// <summary>The smallest quantity that is shown.</summary>
    [Field] private int _valueThreshold = 1;
    [Field] private bool _quantityFormatMoney;

    static UIItem() => Statics.ResetWith(() => _getItemName = null);

    public delegate string GetItemName(string id, string itemType);

    public UIIcon Icon => _uIIcon;

    public Text? TxtName => _txtName;

    public Text? TxtQuantity => _txtQuantity;

    public string? Id { get; private set; }

    public string? ItemType { get; private set; }

    public double Quantity { get; private set; }

    private string Number => Quantity.ToString(_quantityFormatMoney ? MoneyFormat : null);

    public static void RegisterItemName(GetItemName? func) => _getItemName = func;

    public virtual void Setup(ItemInfo info)
    {
        SceneObject.SetActive(true);
        (Id, ItemType, Quantity) = (info.Id, info.ItemType, info.Quantity);
        _uIIcon.Setup(Id, ItemType);
        _txtName?.Value = _getItemName?.Invoke(Id, ItemType) ?? "";

        if (MathF.Abs((float)Quantity) < _valueThreshold)
        {
            ShowQuantity(null);
        }
        else if (Quantity > 0d)
        {
            ShowQuantity(_strPrefix + Number + _strSuffix);
        }
        else
        {
            ShowQuantity(_strNegativePrefix + (string.IsNullOrEmpty(info.QuantityStr) ? Number : info.QuantityStr) + _strNegativeSuffix);
        }
    }

    /// <summary>Shows something that has no description. The id and the item type stay as they were.</summary>
    public virtual void Setup(Sprite? customSprite, string? name, int quantity, bool forceUsePrefix = false, bool forceUseSuffix = false)
    {
        SceneObject.SetActive(true);
        if (customSprite is not null)
        {
            _uIIcon.Setup(customSprite);
        }

        Quantity = quantity;
        _txtName?.Value = name ?? "";
        SetupQuantity(forceUsePrefix, forceUseSuffix);
    }

    /// <param name="forceUsePrefix">Changes nothing: the prefix is what is used unless the suffix is asked for.</param>
    /// <param name="forceUseSuffix">Writes the suffix in place of the prefix.</param>
    public void SetupQuantity(bool forceUsePrefix = false, bool forceUseSuffix = false)
    {
        var text = forceUseSuffix ? Number + _strSuffix : _strPrefix + Number;
        ShowQuantity(Quantity < _valueThreshold ? null : text);
    }

    /// <summary>Has a copy of the icon jump from here to the item's place on the HUD.</summary>
    public Task PlayJump(bool enableText) => UIGlobal.Required.JumpComp.PlayCollectItem(new UIGlobalObjectAnim.Param
    {
        Info = new ItemInfo { Id = Id ?? "", ItemType = ItemType ?? "", Quantity = Quantity },
        FromScreenPoint = UISpace.ToScreen(_uIIcon.ImgIcon.Transform.Position),
        EnableText = enableText,
    });

    private void ShowQuantity(string? text)
    {
        _txtQuantity?.SceneObject.SetActive(text is not null);
        if (text is not null)
        {
            _txtQuantity?.Value = text;
        }
    }
}
