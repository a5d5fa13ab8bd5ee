namespace Vo;

/// <summary>A choice between perks, which is withdrawn if the run has ended by the time it would open.</summary>
public abstract class UIPerkChoicePopup : UIChoicePopup
{
    /// <summary>Fills the popup from its parameter and the state of the run.</summary>
    public abstract void Refresh();

    protected override void OnShowing()
    {
        base.OnShowing();
        if (GameplayManager.Required.IsEndGame)
        {
            Hide(instantHide: true);
            return;
        }

        Refresh();
    }
}
