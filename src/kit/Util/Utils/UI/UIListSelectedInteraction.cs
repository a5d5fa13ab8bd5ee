namespace Tamber.Utils;

/// <summary>Makes a list of controls interactable, or not, with one switch.</summary>
public sealed class UIListSelectedInteraction : Component
{
    [Field] private List<Control>? _lstUISelectable;
    [Field] private bool _interactable = true;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            foreach (var control in _lstUISelectable ?? [])
            {
                control.Interactable = value;
            }
        }
    }

    /// <summary>The control keeps its own state until the switch is next set.</summary>
    public void AddSelectable(Control selectable) => (_lstUISelectable ??= []).Add(selectable);

    public void RemoveSelectable(Control selectable) => _lstUISelectable?.Remove(selectable);
}
