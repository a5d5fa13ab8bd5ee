namespace Vo;

/// <summary>A survivor's stall, which offers a companion when its room opens.</summary>
public sealed class NPC : MapEventObject
{
    public override Task Open() => UIManager.ShowPopupWaitToHide(nameof(PopupName.SurvivorEvent));
}
