using static Vo.RogueliteItemId;

namespace Vo.Tests;

public sealed class PerkPopupTests : RunScreens
{
    [Fact]
    public void A_choice_pauses_play_and_grants_one_pick_for_each_showing()
    {
        for (var showing = 1; showing <= 2; showing++)
        {
            var popup = Offer(HeroAttack, HeroSpeed);
            Assert.True(IsPaused);
            Assert.Equal(2, popup.FindAllBelow<UIPerkCard>().Count);

            Hammer(popup, "Card1", "Card2");

            Assert.Equal((showing, 0), (StacksOf(HeroAttack), StacksOf(HeroSpeed)));
            Assert.False(IsPaused || IsVisible(PopupName.RogueliteChoice));
        }
    }

    [Fact]
    public void Play_stays_paused_until_the_last_of_two_overlapping_popups_has_closed()
    {
        var choice = Offer(HeroAttack);
        Run.AddRoguelikeRewardToPendingList(Perk(HeroSpeed));
        Settle();

        Press(Popup(PopupName.RoguelikeChoiceReward), "Claim");
        Assert.True(IsPaused);

        Press(choice, "Card1");
        Assert.False(IsPaused);
    }

    [Fact]
    public void A_choice_asked_for_just_before_the_run_ends_never_opens()
    {
        Run.RogueliteSystem.ShowLevelUp().Forget();
        Run.EndGame(isWin: true);
        Settle();

        Assert.False(IsVisible(PopupName.RogueliteChoice));
        Assert.True(IsPaused && Host.CanReach(Named(Popup(PopupName.BattleWin), "Continue")));
    }

    [Theory]
    [InlineData(1, "steady steady blinking hidden hidden")]
    [InlineData(2, "steady steady blinking blinking hidden")]
    public void Stars_show_what_is_owned_and_what_the_pick_adds(int multiple, string expected)
    {
        Take(HeroAttack, times: 2);

        var stars = ShowScripted(HeroAttack, multiple).FindAllBelow<UIRogueliteStar>()
            .Select(star => Named(star, "Lit").Require<Image>())
            .Select(star => !star.Enabled ? "hidden" : star.Alpha < 1f ? "blinking" : "steady");

        Assert.Equal(expected, string.Join(' ', stars));
    }

    [Fact]
    public void The_bars_list_each_groups_perks_in_the_order_taken()
    {
        Take(HeroSpeed);
        Take(CarTeslaEquip);
        Take(ExpGain);
        Take(HeroSpeed);

        var popup = Offer(CarTeslaAttack);

        Assert.Equal([Icon(HeroSpeed), Icon(ExpGain)], IconsIn("Perks"));
        Assert.Equal([Icon(CarTeslaEquip)], IconsIn("Cars"));
        Assert.Equal("perks/group_car", Named(popup, "Backing").Require<Image>().Sprite!.Name);

        IEnumerable<Sprite?> IconsIn(string bar) =>
            Named(popup, bar).FindAllBelow<Image>().Where(image => image.SceneObject.Name == "Icon").Select(image => image.Sprite);
    }

    [Fact]
    public void A_chest_grants_everything_once_as_it_closes_and_may_evolve_a_car()
    {
        Take(CarCannonEquip);
        Run.AddMultipleRoguelikeRewardsToPendingList([.. Enumerable.Repeat(Perk(CarCannonAttack), 4)]);
        Settle();
        Assert.Equal(0, StacksOf(CarCannonAttack));

        Hammer(Popup(PopupName.RoguelikeChoiceReward), "Card1");
        Assert.Equal(0, StacksOf(CarCannonAttack));
        Press(Popup(PopupName.RoguelikeChoiceReward), "Claim");

        var evolve = Popup(PopupName.Evolve);
        Assert.Equal(4, StacksOf(CarCannonAttack));
        Assert.True(IsPaused);
        Assert.Equal(Perk(CarCannonAttack).EvolveName, TextOf(evolve, "Name"));
        Assert.Equal(Vector3.One, Named(evolve, "Card").LocalScale);
        Assert.Equal(Vector3.One, Named(evolve, "Ribbon").LocalScale);

        Press(evolve, "Continue");
        Assert.False(IsPaused);
    }

    [Fact]
    public void A_scripted_card_grants_its_stacks_once()
    {
        Hammer(ShowScripted(HeroAttack, multiple: 3), "Card1");

        Assert.Equal(3, StacksOf(HeroAttack));
        Assert.False(IsPaused);
    }

    [Fact]
    public void A_full_car_is_its_coupling_three_barrels_and_one_attack_perk()
    {
        UIRogueliteChoiceItemCPI.AddFullCarItems((int)CarTeslaFull, multiple: 2);
        Settle();

        Assert.Equal((2, 6, 2), (StacksOf(CarTeslaEquip), StacksOf(CarTeslaBarrelCount), StacksOf(CarTeslaAttack)));
        Assert.False(IsVisible(PopupName.Evolve));
    }

    private UIPopup ShowScripted(RogueliteItemId perk, int multiple) => Show(
        PopupName.RogueliteChoiceCPI,
        new UIRogueliteChoiceCPIPopup.Param { RogueliteInfos = [new RoguelikeItemInfo { ItemId = perk, Multiple = multiple }] });
}
