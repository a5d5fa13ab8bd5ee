namespace Cinderline.Engine;

/// <summary>Shows one of several options, and on a click opens a list to pick another from.</summary>
public sealed class DropDown : Control, IClickListener
{
    [Field] private Text _caption = null!;

    /// <summary>Active while open. A canvas on it that overrides the sorting lifts it above its neighbours.</summary>
    [Field] private RectTransform _list = null!;

    /// <summary>An inactive button with a text in it, copied beside itself for each option.</summary>
    [Field] private Button _option = null!;
    [Field] private List<string> _options = [];
    [Field] private int _selectedIndex;
    [Field] private Signal<int> _onChange = new();

    private readonly List<Button> _buttons = [];

    public Signal<int> Changed => _onChange;

    public bool IsOpen => _list.SceneObject.IsActive;

    /// <summary>Kept within the options, and -1 while there are none. Setting it also sets the caption.</summary>
    public int SelectedIndex
    {
        get => Math.Min(_selectedIndex, _options.Count - 1);
        set
        {
            var before = SelectedIndex;
            _selectedIndex = Math.Max(value, 0);
            ShowCaption();
            if (SelectedIndex != before)
            {
                Changed.Raise(SelectedIndex);
            }
        }
    }

    /// <summary>Replaces the options and selects the first, without raising <see cref="Changed"/>.</summary>
    public void SetOptions(IEnumerable<string> options)
    {
        _options = [.. options];
        _selectedIndex = 0;
        Close();
        ShowCaption();
    }

    public void Open()
    {
        while (_buttons.Count < _options.Count)
        {
            AddButton(_buttons.Count);
        }

        for (var i = 0; i < _buttons.Count; i++)
        {
            _buttons[i].SceneObject.SetActive(i < _options.Count);
            _buttons[i].FindBelow<Text>()?.Value = i < _options.Count ? _options[i] : "";
        }

        _list.SceneObject.SetActive(true);
    }

    public void Close() => _list.SceneObject.SetActive(false);

    void IClickListener.OnPointerClick(PointerEvent pointer)
    {
        if (IsOpen)
        {
            Close();
        }
        else if (IsUsable)
        {
            Open();
        }
    }

    protected override void OnValidate()
    {
        if (_caption is null || _list is null || _option is null)
        {
            throw new InvalidOperationException("'caption', 'list' and 'option' must all be set");
        }
    }

    protected override void OnEnable()
    {
        Close();
        ShowCaption();
    }

    protected override void OnUpdate()
    {
        if (IsOpen && Input.WasPointerPressed && Pointers.ObjectAt(Input.PointerPosition)?.Transform.IsWithin(Transform) != true)
        {
            Close();
        }
    }

    private void AddButton(int index)
    {
        var button = _option.Copy(_option.Transform.Parent);
        button.Clicked.Add(() =>
        {
            Close();
            SelectedIndex = index;
        });
        _buttons.Add(button);
    }

    private void ShowCaption() => _caption.Value = SelectedIndex < 0 ? "" : _options[SelectedIndex];
}
