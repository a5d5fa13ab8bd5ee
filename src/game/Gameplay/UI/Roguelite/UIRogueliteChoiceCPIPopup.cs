/*
 * Shows a fixed list of perk offers along with the current level and two bars of owned perks.
 * OnShowing takes the list from the popup's parameter and Refresh draws from it. The pick is
 * handled by the clicked card, which claims the answer through TakeChoice and hides the popup.
 */
namespace Vo;

/// <summary>The perk choice of the capture scenes, whose offers are scripted rather than drawn.</summary>
public sealed class UIRogueliteChoiceCPIPopup : UIPerkChoicePopup
{
    [Field] private List<UIRogueliteChoiceItemCPI> _lstItems = [];
    [Field] private Text _txtLevel = null!;
    [Field] private UIRogueliteGroupBar _groupTrainCarBar = null!;
    [Field] private UIRogueliteGroupBar _groupBasicBar = null!;

    private Param _param = null!;

    public override void Refresh()
    {
        _lstItems.Fill(_param.RogueliteInfos, static (card, info) => card.Setup(info));
        _txtLevel.SetNumber(GameplayManager.Required.RogueliteSystem.CurLevel);
        _groupTrainCarBar.Setup();
        _groupBasicBar.Setup();
    }

    protected override void OnShowing()
    {
        // Set before the base call, so that a Refresh during the base showing finds its offers.
        _param = (Param)Parameter!;
        base.OnShowing();
    }

    /// <summary>The scripted offers.</summary>
    public sealed class Param
    {
        public required List<RoguelikeItemInfo> RogueliteInfos { get; init; }
    }
}
