/*
 * Spends what the player owns by clicking through the menu: talents first, then equipment.
 * SpendEverything chains the steps and stops at the first that fails, which CampaignBot reports as
 * stuck. Steps judge success by player data or popup visibility rather than by the click, and
 * close their popup before going on.
 */
using Orvel.UI;
using Vo;

namespace Cinderline.Devkit;

/// <summary>Turns a run's pay into strength on the menu's screens. Every step says whether the screen did as it was asked.</summary>
internal sealed class Quartermaster(HeadlessHost host)
{
    /// <summary>Long enough for the menu to open its first tab and the tutorial that is due.</summary>
    private const float SettlingSeconds = 2f;

    private readonly MenuHands _hands = new(host);

    private static PlayerDataManager Player => PlayerDataManager.Required;

    private static bool CanDrawTalent =>
        Player.Gold.IsEnough(Define.TALENT_OPEN_PRICE)
        && Enum.GetValues<TalentRarity>().Any(rarity => Player.Talent.GetAvailableTalentsByRarity(rarity).Count > 0);

    public bool SpendEverything()
    {
        host.Run(SettlingSeconds);
        // The order matters: merging comes before choosing what to wear, so merged pieces compete,
        // and only then is the worn set enhanced.
        return FollowTutorial()
            && DrawTalents()
            && _hands.Press("EquipTab")
            && MergeCopies()
            && WearTheBest()
            && EnhanceWhatIsWorn();
    }

    /// <summary>
    /// A popup that is still fading counts as open, so Close waits until it is fully hidden.
    /// </summary>
    private static bool IsOpen<TPopup>() where TPopup : UIPopup =>
        Scenes.FindAll<TPopup>().Exists(popup => popup.VisibilityState != VisibilityState.Hidden);

    private bool FollowTutorial()
    {
        var isDue = Player.Profile.GetCompletedStage() > 0;
        // Before any stage is completed this succeeds without a click.
        return !isDue || (_hands.PressUntil("Target", () => Player.Tutorial.IsCompleteTalent) && Close<UITalentGachaPopup>());
    }

    private bool DrawTalents()
    {
        if (CanDrawTalent && !_hands.PressUntil("TalentTab", IsOpen<UITalentPopup>))
        {
            return false;
        }

        // Checked afresh after each draw, so it ends when gold falls short or no rarity has a
        // talent left.
        while (CanDrawTalent)
        {
            if (!_hands.PressUntil("DrawButton", IsOpen<UITalentGachaPopup>) || !Close<UITalentGachaPopup>())
            {
                return false;
            }
        }

        return true;
    }

    private bool MergeCopies()
    {
        // The pattern takes the first piece as target while pieces still includes it, so the
        // target is picked before its food. Null ends the loop.
        while (Wardrobe.NextMerge() is [var target, ..] pieces)
        {
            var rarity = target.Rarity;
            var isMerged = _hands.Press("Merge")
                && pieces.All(_hands.Pick<UIEquipmentMergePickItem>)
                && _hands.PressUntil("MergeButton", () => target.Rarity > rarity);
            if (!isMerged || !Close<UIEquipmentMergePopup>())
            {
                return false;
            }
        }

        return true;
    }

    private bool WearTheBest() => Wardrobe.BetterPieces().All(piece =>
        _hands.Pick<UIEquipmentListPanelItem>(piece)
        && _hands.PressUntil("Equip", () => Player.Equipment.IsEquipped(piece.Uid))
        && Close<UIEquipmentItemInfoPopup>());

    private bool EnhanceWhatIsWorn()
    {
        while (Wardrobe.NextEnhancement() is { } piece)
        {
            // Saved before pressing, because PressUntil tests its goal first: a piece at level 3
            // is done once it reads 4.
            var level = piece.Level;
            var isEnhanced = _hands.Pick<UIEquipmentSlot>(piece) && _hands.PressUntil("Enhance", () => piece.Level > level);
            if (!isEnhanced || !Close<UIEquipmentItemInfoPopup>())
            {
                return false;
            }
        }

        return true;
    }

    private bool Close<TPopup>() where TPopup : UIPopup => _hands.PressUntil("Close", () => !IsOpen<TPopup>());
}
