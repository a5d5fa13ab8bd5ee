namespace Orvel.Utils;

/// <summary>A member of a group of which at most one is visible; at first, the first active member to be created.</summary>
public abstract class ToggleBase<TSelf> : Component
    where TSelf : ToggleBase<TSelf>
{
    [Field] private ToggleGroupBase<TSelf>? group;
    [Field] private ToggleEffectBase? effect;

    /// <summary>Set through the effect, if any, and past the group; read from the object's own switch.</summary>
    public bool Visible
    {
        get => SceneObject.IsActive;
        set
        {
            if (effect is null)
            {
                SceneObject.SetActive(value);
            }
            else if (value)
            {
                effect.Visable();
            }
            else
            {
                effect.Disable();
            }
        }
    }

    private protected abstract string MissingGroupError { get; }

    /// <summary>Shows this member in place of the current one. Without a group it only shows itself.</summary>
    public virtual void Show()
    {
        if (group is null)
        {
            Visible = true;
        }
        else
        {
            group.ChangeTab((TSelf)this);
        }
    }

    public virtual void Hide()
    {
        if (group is null)
        {
            Visible = false;
        }
        else
        {
            group.HideTab((TSelf)this);
        }
    }

    protected override void OnCreate()
    {
        if (group is null)
        {
            Log.Error(MissingGroupError);
        }
        else if (group.Current is null)
        {
            Show();
        }
        else if (group.Current != this)
        {
            SceneObject.SetActive(false);
        }
    }
}
