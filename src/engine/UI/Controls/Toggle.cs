namespace Cinderline.Engine;

/// <summary>A switch that is on or off, and that flips when it is clicked.</summary>
public sealed class Toggle : Control, IClickListener
{
    [Field] private Signal<bool> _onChange = new();

    /// <summary>What shows only while the switch is on.</summary>
    [Field] private SceneObject? _mark;

    [Field]
    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ShowState();
                Changed.Raise(value);
            }
        }
    }

    public Signal<bool> Changed => _onChange;

    void IClickListener.OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            IsOn = !IsOn;
        }
    }

    protected override void OnCreate() => ShowState();

    private void ShowState() => _mark?.SetActive(IsOn);
}
