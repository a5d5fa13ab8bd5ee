using System.Globalization;

namespace Vo;

/// <summary>Shows how much of one currency the player has, and counts to the new amount when that changes.</summary>
public sealed class UICurrencyBar : Component
{
    private const float CountSeconds = 0.5f;

    [Field] private CurrencyName _currencyName = CurrencyName.Gem;
    [Field] private Image _imgIcon = null!;
    [Field] private Text _txtValue = null!;

    private bool _isInit;
    private double _curValue;
    private Tween? _count;

    private VoCurrency? Currency => PlayerDataManager.Instance?.GetCurrency(_currencyName);

    public void Init()
    {
        if (!_isInit)
        {
            _isInit = true;
            _imgIcon.Sprite = VoResourceManager.Required.GetCommonIcon(_currencyName.ToString());
        }
    }

    public void SetValue(double value, bool tween)
    {
        var (from, to) = (Math.Truncate(_curValue), Math.Truncate(value));
        _curValue = value;
        _count?.Kill();
        if (tween)
        {
            // Only the progress is tweened, so an amount of any size ends exactly.
            _count = Tweens.Value(0f, 1f, CountSeconds, progress => Write(double.Lerp(from, to, progress))).LinkedTo(this);
        }
        else
        {
            Write(value);
        }
    }

    public void OnChangeValue(double oldValue, double newValue) => SetValue(newValue, tween: true);

    /// <summary>There is no shop to open.</summary>
    public void OnBtnPlusClick()
    {
    }

    protected override void OnEnable()
    {
        if (VoResourceManager.Instance is null || PlayerDataManager.Instance is null)
        {
            return;
        }

        Init();
        if (Currency is { } currency)
        {
            currency.OnChangeValue += OnChangeValue;
            SetValue(currency.Value, tween: false);
        }
    }

    protected override void OnDisable() => Currency?.OnChangeValue -= OnChangeValue;

    private void Write(double amount) => _txtValue.Value = amount.ToString("N0", CultureInfo.InvariantCulture);
}
