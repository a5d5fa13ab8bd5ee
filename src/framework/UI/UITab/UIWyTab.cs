namespace Orvel.UI;

/// <summary>A tab driven by a button. The current tab is the one whose button cannot be pressed.</summary>
public class UIWyTab : Component
{
    [Field] private UIWyTabGroup? group;
    [Field] private UIWyTabBaseEffect? effect;
    [Field] private bool isDefault;
    [Field] private bool autoAddListener = true;

    private Button? btn;
    private UIButton? btnWy;

    /// <summary>True gives the normal look and false the current one.</summary>
    public bool Interaction
    {
        get => btn is { Interactable: true };
        set
        {
            if (btn is null)
            {
                return;
            }

            btn.Interactable = value;
            btnWy?.Interactable = value;
            effect?.Play(value);
        }
    }

    public bool IsCurrentTab => btn is { Interactable: false };

    /// <summary>Makes this its group's current tab, even before the tab has been created.</summary>
    public void OnBaseClick()
    {
        FindButton(listen: true);
        group?.ChangeTab(this);
    }

    protected override void OnCreate()
    {
        FindButton(autoAddListener);
        if (isDefault)
        {
            OnBaseClick();
        }
    }

    private void FindButton(bool listen)
    {
        if (btn is not null)
        {
            return;
        }

        btn = this.Find<Button>();
        btnWy = this.Find<UIButton>();
        if (listen)
        {
            btn?.Clicked.Add(OnBaseClick);
        }
    }
}
