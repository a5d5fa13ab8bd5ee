/*
 * A click, or OnStart for the default tab, goes to the group's ChangeTab, which calls Deselect on
 * the old tab and then Select on this one. Both end in Become, which raises the signal, if events
 * are wanted, and plays the effect. Without a group, OnCreate logs an exception and the tab can't
 * be selected this way, though a click still plays its sound.
 */
using Orvel.Audio;

namespace Orvel.UI;

/// <summary>A tab that is selected by a click on its object, with events and a sound.</summary>
public class UITabButton : Component, IClickListener
{
    [Field] private UITabGroup? group;
    [Field] private bool isDefault;
    [Field] private string? soundSelected = "Tap";

    private UITabEffect? _effect;

    [Field] public Signal onTabSelected { get; } = new();

    [Field] public Signal onTabDeselected { get; } = new();

    public bool IsSelected { get; set; }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        group?.ChangeTab(this, triggerEvent: true);
        if (!string.IsNullOrEmpty(soundSelected))
        {
            AudioManager.Instance?.PlaySFX(soundSelected);
        }
    }

    public void Select(bool triggerEvent) => Become(selected: true, triggerEvent ? onTabSelected : null);

    public void Deselect(bool triggerEvent) => Become(selected: false, triggerEvent ? onTabDeselected : null);

    /// <summary>Selects the tab without events or sound.</summary>
    public void ActiveMe() => group?.ChangeTab(this, triggerEvent: false);

    protected override void OnCreate()
    {
        _effect = this.Find<UITabEffect>();
        if (group is null)
        {
            Log.Exception(new InvalidOperationException("Pls add tab group"));
        }

        group?.Subcribe(this);
    }

    protected override void OnStart()
    {
        // By now OnCreate has found the effect and joined the group, so the default look can be
        // applied.
        if (isDefault)
        {
            ActiveMe();
        }
    }

    private void Become(bool selected, Signal? signal)
    {
        // Listeners run before IsSelected changes, so a handler that reads it gets the old value.
        signal?.Raise();
        _effect?.Play(selected);
        IsSelected = selected;
    }
}
