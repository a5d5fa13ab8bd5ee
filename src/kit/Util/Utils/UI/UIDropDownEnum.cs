namespace Tamber.Utils;

/// <summary>A drop-down whose options are the names of an enumeration.</summary>
public class UIDropDownEnum<T> : Component where T : struct, Enum
{
    private readonly List<T> _lstValues = [];

    [Field] private DropDown _dropDown = null!;
    [Field] private T _defaultValue;

    private bool _isInit;

    /// <summary>The selected value. Setting one that is not among the options changes nothing.</summary>
    public T Value
    {
        get
        {
            Init();
            return _dropDown.SelectedIndex < 0 ? _defaultValue : _lstValues[_dropDown.SelectedIndex];
        }

        set
        {
            Init();
            if (_lstValues.LastIndexOf(value) is var index and >= 0)
            {
                _dropDown.SelectedIndex = index;
            }
        }
    }

    /// <summary>Builds the options, once.</summary>
    public void Init()
    {
        if (_isInit)
        {
            return;
        }

        _isInit = true;
        _lstValues.AddRange(Enum.GetValues<T>());
        _dropDown.SetOptions(_lstValues.Select(value => value.ToString()));
    }
}
