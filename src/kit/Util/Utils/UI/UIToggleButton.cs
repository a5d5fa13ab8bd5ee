namespace Tamber.Utils;

/// <summary>Lets a button flip a toggle, and tells of the flips that the player made.</summary>
public sealed class UIToggleButton : Component
{
    [Field] private Toggle _toggle = null!;
    [Field] private ClickEvent _onClickChangeEvent = new();
    [Field] private bool _interaction = true;

    public bool Interaction
    {
        get => _interaction;
        set => _interaction = value;
    }

    /// <summary>Setting it raises no click event.</summary>
    public bool Value
    {
        get => _toggle.IsOn;
        set => _toggle.IsOn = value;
    }

    public void OnButtonClick()
    {
        if (_interaction)
        {
            Value = !Value;
            _onClickChangeEvent.Raise(Value);
        }
    }

    /// <summary>The event that carries the toggle's new state.</summary>
    public sealed class ClickEvent : Signal<bool>;
}
