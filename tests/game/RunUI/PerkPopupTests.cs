using static Vo.RogueliteItemId;

namespace Vo.Tests;

public sealed class PerkPopupTests : RunScreens
{
    [Fact]
    public void AChoicePausesPlayAndGrantsOnePickForEachShowing()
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
    public void PlayStaysPausedUntilTheLastOfTwoOverlappingPopupsHasClosed()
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
    public void AChoiceAskedForJustBeforeTheRunEndsNeverOpens()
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
    public void StarsShowWhatIsOwnedAndWhatThePickAdds(int multiple, string expected)
    {
        Take(HeroAttack, times: 2);

        var stars = ShowScripted(HeroAttack, multiple).FindAllBelow<UIRogueliteStar>()
            .Select(star => Named(star, "Lit").Require<Image>())
            .Select(star => !star.Enabled ? "hidden" : star.Alpha < 1f ? "blinking" : "steady");

        Assert.Equal(expected, string.Join(' ', stars));
    }

    [Fact]
    public void TheBarsListEachGroupsPerksInTheOrderTaken()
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
    public void AChestGrantsEverythingOnceAsItClosesAndMayEvolveACar()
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
    public void AScriptedCardGrantsItsStacksOnce()
    {
        Hammer(ShowScripted(HeroAttack, multiple: 3), "Card1");

        Assert.Equal(3, StacksOf(HeroAttack));
        Assert.False(IsPaused);
    }

    [Fact]
    public void AFullCarIsItsCouplingThreeBarrelsAndOneAttackPerk()
    {
        UIRogueliteChoiceItemCPI.AddFullCarItems((int)CarTeslaFull, multiple: 2);
        Settle();

        Assert.Equal((2, 6, 2), (StacksOf(CarTeslaEquip), StacksOf(CarTeslaBarrelCount), StacksOf(CarTeslaAttack)));
        Assert.False(IsVisible(PopupName.Evolve));
    }

    [Fact]
    public void AChestThatCompletesTwoCarsRevealsEachInTurnAndGrantsNothingPastFiveStars()
    {
        Take(CarCannonEquip);
        Take(CarCannonAttack, times: 3);
        Take(CarTeslaEquip);
        Take(CarTeslaAttack, times: 3);
        Run.AddMultipleRoguelikeRewardsToPendingList([Perk(CarCannonAttack), Perk(CarTeslaAttack), Perk(CarCannonBarrelCount)]);
        Settle();
        var stoodAt = Train.Transform.Position;

        Press(Popup(PopupName.RoguelikeChoiceReward), "Claim");
        foreach (var completed in new[] { CarCannonAttack, CarTeslaAttack })
        {
            var evolve = Popup(PopupName.Evolve);
            Assert.Equal(Perk(completed).EvolveName, TextOf(evolve, "Name"));
            Assert.Equal(stoodAt, Train.Transform.Position);
            Press(evolve, "Continue");
        }

        Assert.False(IsVisible(PopupName.Evolve) || IsPaused);
        Assert.Equal((5, 5), (Run.RogueliteSystem.GetStar(Perk(CarCannonAttack)), Run.RogueliteSystem.GetStar(Perk(CarTeslaAttack))));
    }

    [Fact]
    public void ALevelUpThatWaitedOutAQuitHealsNobody()
    {
        Take(CarCannonEquip);
        Take(CarTeslaEquip);
        Settle();
        GlobalBuff.RestoreHPLevelUp = 1f;
        var (hero, train) = (Run.HeroController.Unit, Train.Unit);
        Hurt(hero, hero.GetMaxHP() * 0.9d);
        Hurt(train, train.GetMaxHP() * 0.9d);

        Press(Popup(PopupName.GamePlay), "Settings");
        Run.RogueliteSystem.AddExp(1000);
        Press(Popup(PopupName.BattleSetting), "Home");
        Press(UIManager.GetTopVisiblePopup()!, "Accept");
        var trainAtMost = train.GetRemainHp();
        Assert.True(Host.RunUntil(() =>
        {
            trainAtMost = Math.Max(trainAtMost, train.GetRemainHp());
            return IsVisible(PopupName.BattleLose);
        }));

        Assert.True(hero.GetRemainHp() < hero.GetMaxHP() * 0.5d);
        Assert.True(trainAtMost < train.GetMaxHP() * 0.5d);
        Assert.Equal(1, Run.RogueliteSystem.CurLevel);
    }

    [Fact]
    public void AScriptedFullCarShowsItsCardAndCouplesACompleteCar()
    {
        var popup = ShowScripted(CarCannonFull, multiple: 1);
        Assert.Equal(Perk(CarCannonFull).Name, TextOf(popup, "Name"));

        Press(popup, "Card1");

        Assert.Equal(5, Run.RogueliteSystem.GetStar(Perk(CarCannonAttack)));
        Assert.Single(Train.AllCars);
        Assert.False(IsPaused || IsVisible(PopupName.RogueliteChoiceCPI));
    }

    [Fact]
    public void AChoiceWithNothingToChooseNeverOpens()
    {
        ShowScripted(RecoveryTrainHP, multiple: 1);

        Assert.False(IsPaused || IsVisible(PopupName.RogueliteChoiceCPI));
    }

    private UIPopup ShowScripted(RogueliteItemId perk, int multiple) => Show(
        PopupName.RogueliteChoiceCPI,
        new UIRogueliteChoiceCPIPopup.Param { RogueliteInfos = [new RoguelikeItemInfo { ItemId = perk, Multiple = multiple }] });
}
