namespace Vo;

/// <summary>A choice between perks, which is withdrawn if the run has ended by the time it would open, or if it has no card.</summary>
public abstract class UIPerkChoicePopup : UIChoicePopup
{
    /// <summary>Fills the popup from its parameter and the state of the run.</summary>
    public abstract void Refresh();

    /// <summary>The drawn perks on offer, which the run counts toward its caps until they hide. Scripted offers have none.</summary>
    protected virtual List<ConfigRogueliteItemRecord>? Offer => null;

    protected override void OnShowing()
    {
        base.OnShowing();
        if (GameplayManager.Required.IsEndGame)
        {
            Hide(instantHide: true);
            return;
        }

        Refresh();

        // Play waits for a pick, which a popup without a card could never get.
        if (this.FindBelow<UIPerkCard>() is null)
        {
            Hide(instantHide: true);
        }
    }

    protected override void OnHiding()
    {
        base.OnHiding();
        if (Offer is { } offer)
        {
            GameplayManager.Required.RogueliteSystem.Release(offer);
        }
    }
}
