namespace Vo;

/// <summary>A popup that takes exactly one answer each time it shows, and does not close without one.</summary>
public abstract class UIChoicePopup : UIPopup
{
    /// <summary>True from the start of a showing until its answer.</summary>
    public bool AwaitsChoice { get; private set; }

    protected virtual bool PausesPlay => true;

    /// <summary>Claims this showing's one answer. Whoever is told no must do nothing.</summary>
    public bool TakeChoice()
    {
        var awaited = AwaitsChoice;
        AwaitsChoice = false;
        return awaited;
    }

    public override void OnCloseClick()
    {
        if (!AwaitsChoice)
        {
            base.OnCloseClick();
        }
    }

    public override bool OnBackClick() => false;

    protected override void OnShowing()
    {
        base.OnShowing();
        AwaitsChoice = true;
        if (PausesPlay)
        {
            RunPause.Hold(this);
        }
    }

    protected override void OnHiding()
    {
        base.OnHiding();
        AwaitsChoice = false;
        if (PausesPlay)
        {
            RunPause.Release(this);
        }
    }
}
