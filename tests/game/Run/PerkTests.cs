using static Vo.RogueliteItemId;

namespace Vo.Tests;

public sealed class PerkTests : ShortRun
{
    private static RogueliteSystem Perks => Run.RogueliteSystem;

    [Fact]
    public void DrawsHonourLevelsStacksGroupsAndStarsUntilNothingIsLeft()
    {
        const string perks = """
            HeroHP|Basic|Common|Hero|None|0|0|||true||||
            HeroAttack|Basic|Common|Hero|None|1|0|||true||||
            HeroSpeed|Basic|Rare|Hero|None|1|0|||true||||
            AttackAll|Basic|Rare|None|None|1|0|||true||||
            ExpGain|Basic|Epic|None|None|1|0|||true||||
            HeroAttackRange|None|Common|Hero|None|1|2|||true||||
            HeroAttackSpeed|None|Common|Hero|None|1|0|||false||||
            CarCannonEquip|TrainCar|Epic|Train|None|1|0|||true||||
            CarCannonAttack|None|Common|CarCannon|CarCannonEquip|0|0|||true||||
            CarCannonBarrelCount|None|Common|CarCannon|CarCannonEquip|0|0|||true||||
            CarTeslaAttack|None|Common|CarTesla|CarTeslaEquip|0|0|||true||||
            """;
        Begin(OneRoom, (nameof(ConfigRogueliteItem), perks));

        // Only Common weighs anything, so the rarer perks can come by the fallback alone.
        var level = new ConfigRogueliteLevelRecord { CommonDropRate = 1f };
        List<RogueliteItemId> taken = [];
        while (Perks.Random(level, 3) is [var first, ..] offer)
        {
            Assert.Distinct(offer);
            Perks.AddItem(first);
            taken.Add(first.Id);
        }

        Assert.Equal(5, Perks.GetStack(RogueliteItemId.HeroHP));
        Assert.Equal(4, Perks.GetGroup(RogueliteGroup.Basic)?.Count ?? 0);
        Assert.Equal(5, Perks.GetStar(Perk(RogueliteItemId.CarCannonAttack)));
        Assert.Equal(5 + 3 + 5, taken.Count);
    }

    [Fact]
    public void AGainOverSeveralLevelsOffersOneChoiceAndTheLevelRisesWhenItCloses()
    {
        Begin(OneRoom, (nameof(ConfigRogueliteLevel), "1|0|0|1|1|1|1\n2|10|0|1|1|1|1\n3|20|0|1|1|1|1\n4|30|0|1|1|1|1"));

        Perks.AddExp(25);
        Perks.AddExp(10);
        Assert.Equal(1, Perks.CurLevel);
        PickPerk(PopupName.RogueliteChoice);
        Assert.Equal(3, Perks.CurLevel);
        Assert.False(IsPaused);

        Perks.AddExp(1);
        PickPerk(PopupName.RogueliteChoice);
        Assert.Equal(4, Perks.CurLevel);
    }

    [Fact]
    public void AChoiceWaitsForTheSettingsAndNeverOpensOnceTheRunHasEnded()
    {
        Begin(OneRoom);
        Scenes.Find<UIGameplayPopup>()!.OnBtnSettingClick();
        var settings = AwaitPopup(PopupName.BattleSetting);
        Perks.AddExp(1000);
        Host.Run(1f);
        Assert.Null(Visible(PopupName.RogueliteChoice));

        Run.EndGame(isWin: false);
        settings.Hide(instantHide: true);
        Run.AddRoguelikeRewardToPendingList(Perk(RogueliteItemId.HeroAttack));
        AwaitPopup(PopupName.BattleLose);

        Assert.Null(UIManager.Required.GetPopup(nameof(PopupName.RogueliteChoice)));
        Assert.Null(UIManager.Required.GetPopup(nameof(PopupName.RoguelikeChoiceReward)));
    }

    [Fact]
    public void ARunWideAttackPerkReachesTheHeroAndCarsOldAndNew()
    {
        Begin(OneRoom, (nameof(ConfigRogueliteItemStack), "AttackAll|1|0|0|0|0|0|0|0|0|0|0|0.25|0|0"));
        Take(RogueliteItemId.CarCannonEquip);

        // The second stack has no row, and adds nothing.
        Take(RogueliteItemId.AttackAll, times: 2);
        Take(RogueliteItemId.CarTeslaEquip);

        Unit[] fighters = [Run.HeroController.Unit, Train.AllCars[0].Unit, Train.AllCars[1].Unit];
        Assert.All(fighters, unit => Assert.Equal(0.25f, unit.StatBonus.AttackAddPercent));
    }

    [Fact]
    public void AnUpgradeForAMissingCarIsCountedOnceAndGoesNoFurther()
    {
        Begin(OneRoom);

        Take(RogueliteItemId.CarCannonAttack, times: 3);

        Assert.Equal(1, Perks.GetStack(RogueliteItemId.CarCannonAttack));
    }

    [Fact]
    public void ALevelWithNothingToOfferStillRisesAndHeals()
    {
        Begin(OneRoom, (nameof(ConfigRogueliteItem), ""));
        GlobalBuff.RestoreHPLevelUp = 0.1f;
        GlobalBuff.OilBonus = 5f;
        var full = Train.Unit.GetMaxHP();
        Hurt(Train.Unit, full / 2d);

        Perks.AddExp(1000);

        Assert.True(Perks.CurLevel > 1);
        Assert.Equal(full * 0.6d + 5d, Train.Unit.GetRemainHp(), tolerance: 0.01d);
        Assert.False(IsPaused);
    }

    [Fact]
    public void TwoChestsAreShownInTurnWithPlayPausedThroughout()
    {
        Begin(OneRoom);
        Run.AddRoguelikeRewardToPendingList(Perk(RogueliteItemId.HeroAttack));
        Run.AddRoguelikeRewardToPendingList(Perk(RogueliteItemId.ExpGain));
        var stoodAt = Train.Transform.Position;

        foreach (var expected in new[] { RogueliteItemId.HeroAttack, RogueliteItemId.ExpGain })
        {
            var popup = AwaitPopup(PopupName.RoguelikeChoiceReward);
            Assert.Equal([Perk(expected)], ((UIRoguelikeChoiceRewardPopup.Param)popup.Parameter!).Records);
            Assert.Equal(stoodAt, Train.Transform.Position);
            popup.OnCloseClick();
            Host.Run(1f);
        }

        Assert.False(IsPaused);
        Assert.True(GlobalBuff.ExpFactor > 0f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChestAndALevelUpThatComeTogetherTakeNoCarPastFiveStarsAndNoGroupPastFourPerks(bool basicGroupOfThree)
    {
        Begin(OneRoom);

        // Every car is coupled and all but the cannon are complete: what is left to draw is the cannon's last upgrades,
        // or, with three basic perks complete, the new basic perks of which only one more fits.
        (RogueliteItemId Equip, RogueliteItemId Upgrade)[] completeCars =
        [
            (CarFlameThrowerEquip, CarFlameThrowerAttack), (CarGatlingGunEquip, CarGatlingGunAttack), (CarTeslaEquip, CarTeslaAttack),
        ];
        foreach (var (equip, upgrade) in completeCars)
        {
            Take(equip);
            Take(upgrade, times: 4);
        }

        Take(CarCannonEquip);
        Take(CarCannonAttack, times: basicGroupOfThree ? 4 : 3);
        if (basicGroupOfThree)
        {
            Perks.AddExp(43);
            Take(HeroAttack, times: 5);
            Take(HeroAttackSpeed, times: 5);
            Take(ExpGain, times: 3);
        }

        var hero = Run.HeroController.Unit;
        DropItemManager.Required.CreateDropItem(DropItemId.Exp3, hero, 0.5f);
        DropItemManager.Required.CreateDropItem(DropItemId.Roguelike3, hero, 0.5f);
        Host.Run(2f);
        for (var popup = UIManager.GetTopVisiblePopup(); popup is not UIGameplayPopup; popup = UIManager.GetTopVisiblePopup())
        {
            if (popup is UIRogueliteChoicePopup)
            {
                Host.Click(popup.FindBelow<UIRogueliteChoiceItem>()!);
            }
            else
            {
                popup!.OnCloseClick();
            }

            Host.Run(1.5f);
        }

        Assert.Equal(5, Perks.GetStar(Perk(CarCannonAttack)));
        Assert.Equal(basicGroupOfThree ? 4 : 0, Perks.GetGroup(RogueliteGroup.Basic)?.Count ?? 0);
        Assert.False(IsPaused);
    }
}
