/*
 * Checks how a run's perks are drawn, stacked, capped and granted, and what they do to the hero
 * and the cars. A test starts a run, mostly through Begin with small tables in place of the usual
 * ones, or by loading the capture scene. It then grants perks directly with Take, or earns them
 * through experience and chests, which bring up popups that pause play. Results are read back as
 * stacks, stars and group sizes, as stat bonuses on the units, or as the cards a popup shows. The
 * tests about caps share CompleteAllCarsButTheCannon, which leaves so few candidates that a draw
 * becomes predictable.
 */
using static Vo.RogueliteItemId;

namespace Vo.Tests;

public sealed class PerkTests : ShortRun
{
    /// <summary>
    /// Read from the current run at each use, so it follows the run that Begin has just started and
    /// must not be used before there is one.
    /// </summary>
    private static RogueliteSystem Perks => Run.RogueliteSystem;

    [Fact]
    public void DrawsHonourLevelsStacksGroupsAndStarsUntilNothingIsLeft()
    {
        // Some rows must never be drawn: HeroAttackRange asks for level 2 while the run stays at
        // level 1, HeroAttackSpeed is switched off, and CarTeslaAttack needs a car that has no row
        // here. The 0 after the prerequisite lets HeroHP stack up to the general cap of five,
        // where a 1 allows a single stack.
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
        // An empty offer fails the list pattern and ends the loop. Taking the first perk each time
        // is what uses up the candidates, so the loop ends only if the caps work.
        while (Perks.Random(level, 3) is [var first, ..] offer)
        {
            Assert.Distinct(offer);
            Perks.AddItem(first);
            taken.Add(first.Id);
        }

        Assert.Equal(5, Perks.GetStack(RogueliteItemId.HeroHP));
        Assert.Equal(4, Perks.GetGroup(RogueliteGroup.Basic)?.Count ?? 0);
        Assert.Equal(5, Perks.GetStar(Perk(RogueliteItemId.CarCannonAttack)));
        // Five stacks of HeroHP, one each of three other basic perks, which fills the group of
        // four, then the cannon with four upgrades shared between its two kinds, which makes five
        // stars: 13 in all.
        Assert.Equal(5 + 3 + 5, taken.Count);
    }

    [Fact]
    public void AGainOverSeveralLevelsOffersOneChoiceAndTheLevelRisesWhenItCloses()
    {
        Begin(OneRoom, (nameof(ConfigRogueliteLevel), "1|0|0|1|1|1|1\n2|10|0|1|1|1|1\n3|20|0|1|1|1|1\n4|30|0|1|1|1|1"));

        // Thresholds count total experience: 25 passes 10 and 20, so the choice is for level 3.
        // The next 10 bring the total to 35, past the 30 of level 4, but the choice already under
        // way keeps its target.
        Perks.AddExp(25);
        Perks.AddExp(10);
        Assert.Equal(1, Perks.CurLevel);
        PickPerk(PopupName.RogueliteChoice);
        Assert.Equal(3, Perks.CurLevel);
        Assert.False(IsPaused);

        // The total was already beyond 30, so any further gain, even a single point, brings up the
        // choice held over for level 4.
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

        // The run ends while the settings still hold the choice back. Were they hidden first, the
        // choice could rightly open before the end.
        Run.EndGame(isWin: false);
        settings.Hide(instantHide: true);
        // A chest perk queued after the end takes a different way to the screen from the level-up,
        // so it is tried as well.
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
        // Coupled after the perk was taken, so this car has to pick up the bonus as it joins,
        // while the cannon got it as the perk was granted.
        Take(RogueliteItemId.CarTeslaEquip);

        Unit[] fighters = [Run.HeroController.Unit, Train.AllCars[0].Unit, Train.AllCars[1].Unit];
        Assert.All(fighters, unit => Assert.Equal(0.25f, unit.StatBonus.AttackAddPercent));
    }

    [Fact]
    public void AnUpgradeForAMissingCarIsCountedOnceAndGoesNoFurther()
    {
        Begin(OneRoom);

        // With no cannon coupled, the first take is counted and the two after it add nothing.
        Take(RogueliteItemId.CarCannonAttack, times: 3);

        Assert.Equal(1, Perks.GetStack(RogueliteItemId.CarCannonAttack));
    }

    [Fact]
    public void WithNothingToOfferALevelStillRisesAndHealsAndAChestShowsNothing()
    {
        // An empty perk table leaves both the chest and the level-up without candidates, so
        // neither has a popup to wait for.
        Begin(OneRoom, (nameof(ConfigRogueliteItem), ""));
        GlobalBuff.RestoreHPLevelUp = 0.1f;
        GlobalBuff.OilBonus = 5f;
        var (train, hero) = (Train.Unit, Run.HeroController.Unit);
        var (trainFull, heroFull) = (train.GetMaxHP(), hero.GetMaxHP());
        Hurt(train, trainFull / 2d);
        Hurt(hero, heroFull / 2d);

        DropItemManager.Required.CreateDropItem(DropItemId.Roguelike3, hero, 0.5f);
        Perks.AddExp(1000);
        Host.Run(2f);

        Assert.True(Perks.CurLevel > 1);
        // Half the health, plus the tenth restored by the level-up, plus the flat 5 of OilBonus. A
        // heal of a tenth is given once for the whole gain of 1000.
        Assert.Equal(trainFull * 0.6d + 5d, train.GetRemainHp(), tolerance: 0.01d);
        Assert.True(hero.GetRemainHp() >= heroFull * 0.6d);
        Assert.Null(UIManager.Required.GetPopup(nameof(PopupName.RoguelikeChoiceReward)));
        Assert.False(IsPaused);
    }

    [Fact]
    public void ChestsAreShownOneAtATimeInTheOrderTakenWithPlayPausedThroughout()
    {
        Begin(OneRoom);
        RogueliteItemId[] taken = [HeroAttack, ExpGain, HeroSpeed];
        foreach (var perk in taken)
        {
            Run.AddRoguelikeRewardToPendingList(Perk(perk));
        }

        // The train's place shows whether play slipped in between two chests: it must not have
        // moved until the last one is closed.
        var stoodAt = Train.Transform.Position;
        foreach (var expected in taken)
        {
            ClaimChest(expected);
            Assert.True(expected == taken[^1] || stoodAt == Train.Transform.Position);
        }

        Assert.False(IsPaused);
        Assert.True(GlobalBuff.ExpFactor > 0f);

        // The queue has run empty by now, so this shows that a later chest still opens and lets
        // play go on afterwards.
        Run.AddRoguelikeRewardToPendingList(Perk(HeroAttackSpeed));
        ClaimChest(HeroAttackSpeed);
        Assert.False(IsPaused);

        // Waits for the next chest, checks that it holds just the expected perk, and closes it.
        // The second that follows gives the next chest time to open, or play time to resume,
        // before the caller looks.
        void ClaimChest(RogueliteItemId expected)
        {
            var popup = AwaitPopup(PopupName.RoguelikeChoiceReward);
            Assert.Equal([Perk(expected)], ((UIRoguelikeChoiceRewardPopup.Param)popup.Parameter!).Records);
            Assert.True(IsPaused);
            popup.OnCloseClick();
            Host.Run(1f);
        }
    }

    /// <remarks>
    /// Every car is coupled and all but the cannon are complete. What is left to draw is the cannon's last upgrades, or,
    /// with three basic perks complete, the new basic perks, of which one more fits. The pickup landed first is drawn first.
    /// </remarks>
    [Theory]
    [InlineData(false, true, 0, 1)]
    [InlineData(false, false, 3, 0)]
    [InlineData(true, true, 1, 1)]
    [InlineData(true, false, 3, 0)]
    public void AChestAndALevelUpThatComeTogetherOfferOnlyWhatTheyGrantAndKeepEveryCap(
        bool basicGroupOfThree, bool chestFirst, int offered, int inChest)
    {
        Begin(OneRoom);
        // Coupling the cannon gives one star, so four upgrades complete it at five, and three
        // leave room for exactly one more.
        CompleteAllCarsButTheCannon(cannonUpgrades: basicGroupOfThree ? 4 : 3);
        if (basicGroupOfThree)
        {
            Perks.AddExp(43);
            // These counts complete the three perks, so they hold places in the group without
            // being candidates themselves.
            Take(HeroAttack, times: 5);
            Take(HeroAttackSpeed, times: 5);
            Take(ExpGain, times: 3);
        }

        var hero = Run.HeroController.Unit;
        foreach (var pickup in chestFirst ? new[] { DropItemId.Exp3, DropItemId.Roguelike3 } : [DropItemId.Roguelike3, DropItemId.Exp3])
        {
            // The pickup made last is the first to be moved and collected in a frame.
            DropItemManager.Required.CreateDropItem(pickup, hero, 0.5f);
        }

        Host.Run(2f);
        var shown = new Dictionary<Type, int>();
        // Works through the popups from the top until the HUD is all that is left, so the order in
        // which they open does not matter.
        for (var popup = UIManager.GetTopVisiblePopup()!; popup is not UIGameplayPopup; popup = UIManager.GetTopVisiblePopup()!)
        {
            var cards = popup.FindAllBelow<UIPerkCard>().Select(card => card.Record).ToList();
            shown[popup.GetType()] = cards.Count;
            // A choice grants the one card that is clicked, here the first, while a chest grants
            // all it shows. The stacks are read before the click so that the rise can be checked.
            var granted = popup is UIRogueliteChoicePopup ? cards[..1] : cards;
            var before = granted.Select(record => Perks.GetStack(record.Id)).ToList();
            if (popup is UIRogueliteChoicePopup)
            {
                Host.Click(popup.FindBelow<UIRogueliteChoiceItem>()!);
            }
            else
            {
                popup.OnCloseClick();
            }

            Host.Run(1.5f);
            // Each granted perk must rise by exactly one; a perk shown beyond its cap would stay
            // where it was.
            Assert.Equal(before.Select(stack => stack + 1), granted.Select(record => Perks.GetStack(record.Id)));
        }

        // A popup that never opened counts as 0. With the group at three, a chest that comes first
        // fills the fourth place, so the level-up can offer just that same perk again: 1 and 1. A
        // level-up that comes first has three perks on offer and leaves the chest nothing.
        Assert.Equal((offered, inChest), (shown.GetValueOrDefault(typeof(UIRogueliteChoicePopup)), shown.GetValueOrDefault(typeof(UIRoguelikeChoiceRewardPopup))));
        Assert.Equal(5, Perks.GetStar(Perk(CarCannonAttack)));
        Assert.Equal(basicGroupOfThree ? 4 : 0, Perks.GetGroup(RogueliteGroup.Basic)?.Count ?? 0);
        Assert.False(IsPaused);
    }

    [Theory]
    [InlineData(DropItemId.Exp2)]
    [InlineData(DropItemId.Roguelike1)]
    public void APerkOnOfferOrInAChestStopsCountingOnceItIsGrantedOrPassedOver(DropItemId first)
    {
        Begin(OneRoom);
        // Three stars, so two upgrades still fit: one for the first pickup and one for the level
        // after it.
        CompleteAllCarsButTheCannon(cannonUpgrades: 2);
        Take(HeroAttack, times: 5);
        Take(HeroAttackSpeed, times: 5);
        Take(ExpGain, times: 3);

        DropItemManager.Required.CreateDropItem(first, Run.HeroController.Unit, 0.5f);
        Await(() => UIManager.GetTopVisiblePopup() is UIPerkChoicePopup or UIRoguelikeChoiceRewardPopup);
        Host.Run(1.5f);
        if (first == DropItemId.Exp2)
        {
            PickPerk(PopupName.RogueliteChoice);
        }
        else
        {
            Visible(PopupName.RoguelikeChoiceReward)!.OnCloseClick();
            Host.Run(1.5f);
        }

        // Four stars: the one upgrade that still fits is offered at the next level.
        Perks.AddExp(20);
        PickPerk(PopupName.RogueliteChoice);
        Assert.Equal(5, Perks.GetStar(Perk(CarCannonAttack)));
    }

    [Theory]
    [InlineData("", 0f, 0f, 0f, 1f, "Legendary")]
    [InlineData("", 1f, 0f, 0f, 0f, "Common")]
    [InlineData("", 0f, 1f, 0f, 0f, "Rare")]
    [InlineData("", 0f, 0f, 1f, 0f, "Epic")]
    [InlineData("", 1f, 0f, 0f, 1f, "Common Legendary")]
    [InlineData("Common", 1000f, 0f, 1f, 0f, "Epic")]
    [InlineData("Rare", 0f, 1000f, 1f, 0f, "Epic")]
    [InlineData("Epic", 0f, 0f, 1000f, 1f, "Legendary")]
    [InlineData("Legendary", 0f, 0f, 1f, 1000f, "Epic")]
    [InlineData("Epic Legendary", 0f, 0f, 1f, 1f, "Common")]
    public void RaritiesAreDrawnByTheirWeightsAmongThoseThatHaveCandidates(
        string without, float common, float rare, float epic, float legendary, string drawn)
    {
        // Makes one perk for each rarity and switches off those named in the case. With "Epic"
        // left out, HeroSpeed has no part in the draw and the weight of 1000 must not count, so
        // Legendary wins with its 1.
        var perks = string.Join('\n', new[] { "HeroHP|Common", "HeroAttack|Rare", "HeroSpeed|Epic", "AttackAll|Legendary" }
            .Select(perk => perk.Split('|'))
            .Select(perk => $"{perk[0]}|Basic|{perk[1]}|Hero|None|0|0|||{!without.Contains(perk[1])}||||"));
        Begin(OneRoom, (nameof(ConfigRogueliteItem), perks));
        var level = new ConfigRogueliteLevelRecord
        {
            CommonDropRate = common,
            RareDropRate = rare,
            EpicDropRate = epic,
            LegendaryDropRate = legendary,
        };

        // Nothing drawn is added, so all 200 draws see the same candidates. Sorting by rarity
        // makes the result independent of which came up first.
        var rarities = Enumerable.Range(0, 200).Select(_ => Perks.Random(level, 1).Single().Rarity).Distinct().Order();

        Assert.Equal(drawn, string.Join(' ', rarities));
    }

    [Theory]
    [InlineData(HeroAttack, 0.35f, 0f)]
    [InlineData(CarCannonAttack, 0f, 0.4f)]
    public void APerkReachesTheFighterThatItsRowNames(RogueliteItemId perk, float hero, float cannon)
    {
        Begin(OneRoom);
        // The cannon has to be there first, since an upgrade for a missing car goes no further
        // than its count.
        Take(CarCannonEquip);

        Take(perk);

        Assert.Equal((hero, cannon), (Run.HeroController.Unit.StatBonus.AttackAddPercent, Train.AllCars[0].Unit.StatBonus.AttackAddPercent));
    }

    [Fact]
    public void APerkCountedForACarTakesNoRoomInTheBasicGroup()
    {
        Begin(OneRoom);
        CompleteAllCarsButTheCannon(cannonUpgrades: 4);
        Perks.AddExp(43);
        Take(HeroAttack, times: 5);
        Take(HeroAttackSpeed, times: 5);
        Take(ExpGain, times: 3);

        // Three basic perks are held, so one place is free. Were this promised cannon perk counted
        // in the group, it would be full and no new basic perk could be offered.
        Perks.Promise([Perk(CarCannonBarrelCount)]);
        var offer = Perks.Random(ConfigManager.RougelikeLevel.GetRecordByLevel(Perks.CurLevel)!, 3);

        Assert.Equal([HeroSpeed, HeroAttackRange, AttackAll], offer.Select(perk => perk.Id).Order());
    }

    [Fact]
    public void SpaceInTheCaptureSceneDealsThreeOfItsScriptedPerksAndAPickGrantsOne()
    {
        Scenes.LoadNow("scene_capture");
        Application.RequestedStage = 1;
        Host.Step(2);
        Host.Run(0.5f);
        Assert.Null(Visible(PopupName.RogueliteChoiceCPI));

        PressSpace();
        var popup = AwaitPopup(PopupName.RogueliteChoiceCPI);
        var dealt = ((UIRogueliteChoiceCPIPopup.Param)popup.Parameter!).RogueliteInfos;
        Assert.Equal(3, dealt.Select(info => info.ItemId).Distinct().Count());
        Assert.True(IsPaused);

        // Space again while the offer shows deals nothing new.
        PressSpace();
        Host.Run(1f);
        // The very same list, not just equal perks, so a second deal that happened to match would
        // still fail.
        Assert.Same(dealt, ((UIRogueliteChoiceCPIPopup.Param)popup.Parameter!).RogueliteInfos);

        Host.Click(popup.FindBelow<UIRogueliteChoiceItemCPI>()!);
        Host.Run(1f);

        // A scripted perk can be worth several stacks at once, so the count is compared with the
        // card's Multiple.
        Assert.Equal(dealt[0].Multiple, Perks.GetStack(dealt[0].ItemId));
        Assert.False(IsPaused || Visible(PopupName.RogueliteChoiceCPI) is not null);

        void PressSpace()
        {
            Host.Input.Press(Key.Space);
            Host.Step(2);
            Host.Input.Release(Key.Space);
        }
    }

    /// <summary>
    /// Couples three cars and gives each four upgrades, which makes them complete at five stars.
    /// The car comes before its upgrades because upgrades for a missing car do not stack. The
    /// cannon gets as many as the caller asks for, and with fewer than four it still has room.
    /// </summary>
    private static void CompleteAllCarsButTheCannon(int cannonUpgrades)
    {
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
        Take(CarCannonAttack, times: cannonUpgrades);
    }
}
