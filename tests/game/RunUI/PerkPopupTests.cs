/*
 * Checks the popups that offer or grant perks during a run: the level-up choice, the starting
 * perk, the chest reward, the scripted card and the reveal of an evolved car. Tests bring the run
 * to a known set of perks with Take, open a popup through Offer, ShowScripted or the run's own
 * calls, click, and then compare stacks, stars and the pause. A car's stars come from its coupling
 * and its upgrades together, and the fifth completes it, which is why many tests first take a car
 * to four. Popups can follow or overlap one another, so the pause is checked after each closing.
 */
using static Vo.RogueliteItemId;

namespace Vo.Tests;

public sealed class PerkPopupTests : RunScreens
{
    [Fact]
    public void AChoicePausesPlayAndGrantsOnePickForEachShowing()
    {
        // The second round shows that the popup accepts a pick again after it has been closed. The
        // stacks must grow by one per round, although two cards are clicked each time.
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
        // The reward opens while the choice is still up. Closing the reward must not end the pause
        // that the choice still needs.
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
        // The offer is started without waiting for it, so the run ends before the popup can open.
        // The offer has to notice the end by itself.
        Run.RogueliteSystem.ShowLevelUp().Forget();
        Run.EndGame(isWin: true);
        Settle();

        Assert.False(IsVisible(PopupName.RogueliteChoice));
        // That Continue can be reached shows that nothing has opened over the win popup.
        Assert.True(IsPaused && Host.CanReach(Named(Popup(PopupName.BattleWin), "Continue")));
    }

    /// <summary>
    /// The hero's perk has two stacks, so one more blinks at the third star and a double pick at
    /// the third and fourth. The cannon car owns three stars, from its coupling, attack and barrel
    /// perks, and an explosion perk adds the fourth although none was taken before. The Tesla car
    /// owns none, so its first star blinks.
    /// </summary>
    [Theory]
    [InlineData(HeroAttack, 1, "steady steady blinking hidden hidden")]
    [InlineData(HeroAttack, 2, "steady steady blinking blinking hidden")]
    [InlineData(CarCannonExplosionRange, 1, "steady steady steady blinking hidden")]
    [InlineData(CarTeslaAttack, 1, "blinking hidden hidden hidden hidden")]
    public void StarsShowWhatIsOwnedAndWhatThePickAdds(RogueliteItemId offered, int multiple, string expected)
    {
        Take(HeroAttack, times: 2);
        Take(CarCannonEquip);
        Take(CarCannonAttack);
        Take(CarCannonBarrelCount);

        var stars = ShowScripted(offered, multiple).FindAllBelow<UIRogueliteStar>()
            .Select(star => Named(star, "Lit").Require<Image>())
            .Select(star => !star.Enabled ? "hidden" : star.Alpha < 1f ? "blinking" : "steady");

        Assert.Equal(expected, string.Join(' ', stars));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BothChoicesShowTheLevelAndBarsThatListEachGroupsPerksInTheOrderTaken(bool scripted)
    {
        // Six points reach level 2 and open a choice, which has to be answered before the test
        // goes on. At the first level that pick is a car, so the car bar is compared with the
        // number of coupled cars.
        Run.RogueliteSystem.AddExp(6);
        PickPerk(PopupName.RogueliteChoice);
        Take(HeroSpeed);
        Take(CarTeslaEquip);
        Take(ExpGain);
        Take(HeroSpeed);

        var popup = scripted ? ShowScripted(CarTeslaAttack, multiple: 1) : Offer(CarTeslaAttack);

        Assert.Equal("2", TextOf(Named(popup, "Badge"), "Level"));
        // HeroSpeed was taken twice but is listed once, at the place of its first taking.
        Assert.Equal([Icon(HeroSpeed), Icon(ExpGain)], IconsIn("Perks"));
        Assert.Equal(Run.TrainController.AllCars.Count, IconsIn("Cars").Count());
        Assert.Equal(Icon(CarTeslaEquip), IconsIn("Cars").Last());

        IEnumerable<Sprite?> IconsIn(string bar) =>
            Named(popup, bar).FindAllBelow<Image>().Where(image => image.SceneObject.Name == "Icon").Select(image => image.Sprite);
    }

    /// <summary>
    /// The frame changes with the rarity and the backing with the group: the two Tesla perks share
    /// a backing but differ in their frames.
    /// </summary>
    [Theory]
    [InlineData(HeroSpeed, "perks/card_common", "perks/group_basic")]
    [InlineData(AttackAll, "perks/card_legendary", "perks/group_basic")]
    [InlineData(CarTeslaEquip, "perks/card_rare", "perks/group_car")]
    [InlineData(CarTeslaBarrelCount, "perks/card_epic", "perks/group_car")]
    public void ACardsFrameShowsItsRarityAndItsBackingItsGroup(RogueliteItemId perk, string frame, string backing)
    {
        var card = Offer(perk).FindBelow<UIPerkCard>()!;

        Assert.Equal((Perk(perk).Name, Perk(perk).Desc), (TextOf(card, "Name"), TextOf(card, "Description")));
        Assert.Equal((frame, backing), (SpriteOf("Face"), SpriteOf("Backing")));
        // The type check comes first because two missing sprites would also count as the same.
        Assert.Same(Assert.IsAssignableFrom<Sprite>(Icon(Perk(perk).Icon)), Named(card, "Icon").Require<Image>().Sprite);

        string? SpriteOf(string part) => Named(card, part).Require<Image>().Sprite?.Name;
    }

    [Fact]
    public void TheLevelUpChoiceBlinksItsShineAndOffersNoRedraw()
    {
        var popup = Offer(HeroAttack);
        var shine = Named(popup, "Shine").Require<Image>();

        // The smallest alpha over thirty frames is kept, since a single look could fall on a
        // bright moment of the blinking.
        var faintest = 1f;
        for (var frame = 0; frame < 30; frame++)
        {
            Host.Step();
            faintest = Math.Min(faintest, shine.Alpha);
        }

        Assert.True(faintest < 0.5f);
        Assert.DoesNotContain(popup.FindAllBelow<Transform>(), part => part.SceneObject.Name == "Redraw");
    }

    [Fact]
    public void ARedrawDealsThreeFreshPerksOfTheLevelAndThePickGrantsWhatTheCardNowShows()
    {
        var popup = (UIRogueliteChoicePopup)Offer(HeroAttack);

        // Called directly, because the popup shows no button for a redraw.
        popup.OnBtnRefresh();
        Host.Step();
        var cards = popup.FindAllBelow<UIPerkCard>();

        // The first level offers only cars.
        Assert.Equal(3, cards.Select(card => TextOf(card, "Name")).Distinct().Count());
        Assert.All(cards, card => Assert.Equal(RogueliteGroup.TrainCar, card.Record.Group));
        // Kept before the click, as this is the perk the card shows after the redraw. The perk
        // first offered must not be granted.
        var first = cards[0].Record;
        Press(popup, "Card1");
        Assert.Equal((1, 0), (StacksOf(first.Id), StacksOf(HeroAttack)));
    }

    [Fact]
    public void ExperienceFromAPickupGrowsWithTheBonusAndFillsTheLevelBar()
    {
        Take(ExpGain);

        DropItemManager.Required.CreateDropItem(DropItemId.Exp3, Run.HeroController.Unit, 0.5f);
        // The experience counts only once the pickup has come in, so frames run until some has
        // arrived.
        Assert.True(Host.RunUntil(() => Run.RogueliteSystem.Exp > 0f));

        // Thirty and a fifth more is 36, which lies 16 into the 23 between the third and fourth levels.
        var hud = Popup(PopupName.GamePlay);
        Assert.Equal(("3", 16f / 23f), (TextOf(hud, "Level"), Named(hud, "LevelBar").FindBelow<Slider>()!.Value));
    }

    [Fact]
    public void AStartingPerkIsOneChoiceOfThreeWithPlayPaused()
    {
        Run.RogueliteSystem.ShowStartedPerk().Forget();
        Settle();
        var popup = Popup(PopupName.RoguelikeChoiceStartedPerk);
        // Copied into a list before the click, because the cards are to be compared after the
        // popup has closed.
        var offered = popup.FindAllBelow<UIPerkCard>().Select(card => card.Record).ToList();
        Assert.Equal(3, offered.Distinct().Count());
        Assert.True(IsPaused);

        Press(popup, "Card1");

        Assert.Equal(1, StacksOf(offered[0].Id));
        Assert.False(IsPaused || IsVisible(PopupName.RoguelikeChoiceStartedPerk));
    }

    [Fact]
    public void AChestPickupListsAsManyPerksAsItHoldsAndGrantsThemAll()
    {
        DropItemManager.Required.CreateDropItem(DropItemId.Roguelike2, Run.HeroController.Unit, 0.5f);
        Assert.True(Host.RunUntil(() => IsVisible(PopupName.RoguelikeChoiceReward)));
        Settle();
        var popup = Popup(PopupName.RoguelikeChoiceReward);
        // The names are read while the popup is open; Claim closes it.
        var listed = popup.FindAllBelow<UIPerkCard>().Select(card => TextOf(card, "Name")).ToList();

        Press(popup, "Claim");

        // At the first level only the cars are on offer, so two perks couple two cars.
        Assert.Equal(2, listed.Distinct().Count());
        Assert.Equal(2, Train.AllCars.Count);
    }

    [Fact]
    public void AChestGrantsEverythingOnceAsItClosesAndMayEvolveACar()
    {
        Take(CarCannonEquip);
        // With the coupling, four attack perks make five stars and complete the car.
        Run.AddMultipleRoguelikeRewardsToPendingList([.. Enumerable.Repeat(Perk(CarCannonAttack), 4)]);
        Settle();
        Assert.Equal(0, StacksOf(CarCannonAttack));

        // Clicking a card in the reward grants nothing. The perks are given all at once by Claim,
        // as the stacks of 0 before and 4 after it show.
        Hammer(Popup(PopupName.RoguelikeChoiceReward), "Card1");
        Assert.Equal(0, StacksOf(CarCannonAttack));
        Press(Popup(PopupName.RoguelikeChoiceReward), "Claim");

        var evolve = Popup(PopupName.Evolve);
        Assert.Equal(4, StacksOf(CarCannonAttack));
        Assert.True(IsPaused);
        Assert.Equal(Perk(CarCannonAttack).EvolveName, TextOf(evolve, "Name"));
        Assert.Equal(Perk(CarCannonAttack).EvolveDesc, TextOf(evolve, "Description"));
        Assert.Same(Assert.IsAssignableFrom<Sprite>(Icon(Perk(CarCannonAttack).EvolveIcon)), Named(evolve, "Icon").Require<Image>().Sprite);
        // Scales of exactly one mean that card and ribbon have finished their drop.
        Assert.Equal(Vector3.One, Named(evolve, "Card").LocalScale);
        Assert.Equal(Vector3.One, Named(evolve, "Ribbon").LocalScale);

        Press(evolve, "Continue");
        Assert.False(IsPaused);
    }

    [Fact]
    public void APickThatCompletesACarPausesPlayForItsRevealUntilItCloses()
    {
        Take(CarCannonEquip);
        // The coupling and three upgrades make four stars, so the pick below is the fifth and
        // brings the reveal.
        Take(CarCannonAttack, times: 3);

        Press(Offer(CarCannonAttack), "Card1");

        var evolve = Popup(PopupName.Evolve);
        Assert.True(IsVisible(PopupName.Evolve) && IsPaused);
        Press(evolve, "Continue");
        Assert.False(IsPaused);
    }

    [Fact]
    public void AScriptedCardGrantsItsStacksOnceAndRevealsNoEvolvedCar()
    {
        Take(CarCannonEquip);

        // The same four stacks would evolve the car with a reveal if they came from a chest. Here
        // no reveal may open, and repeated clicks must not grant the stacks twice.
        Hammer(ShowScripted(CarCannonAttack, multiple: 4), "Card1");

        Assert.Equal(4, StacksOf(CarCannonAttack));
        Assert.False(IsPaused || IsVisible(PopupName.Evolve));
    }

    [Fact]
    public void AFullCarIsItsCouplingThreeBarrelsAndOneAttackPerk()
    {
        UIRogueliteChoiceItemCPI.AddFullCarItems((int)CarTeslaFull, multiple: 2);
        Settle();

        // One full car is one coupling, three barrels and one attack perk, which makes its five
        // stars. Doubled, that gives 2, 6 and 2.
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
        // Both cars stand at four stars. The first two perks complete them, and the barrel perk
        // would be a sixth star for the cannon car, so it must not count.
        Run.AddMultipleRoguelikeRewardsToPendingList([Perk(CarCannonAttack), Perk(CarTeslaAttack), Perk(CarCannonBarrelCount)]);
        Settle();
        // Compared during each reveal: if play went on between the two popups, the train would
        // have moved.
        var stoodAt = Train.Transform.Position;

        Press(Popup(PopupName.RoguelikeChoiceReward), "Claim");
        var textedWhileLarge = false;
        foreach (var completed in new[] { CarCannonAttack, CarTeslaAttack })
        {
            var evolve = Popup(PopupName.Evolve);
            Assert.Equal(Perk(completed).EvolveName, TextOf(evolve, "Name"));
            Assert.Equal(stoodAt, Train.Transform.Position);

            // The second reveal starts over as the first did: its text fades in only once the card has landed.
            var (card, text) = (Named(evolve, "Card"), Named(evolve, "Description").Require<Text>());
            Host.Click(Named(evolve, "Continue"));
            // The condition never holds, so a full second is played and looked at frame by frame.
            // After the first click this second covers the drop of the next reveal, and after the
            // last one the closing.
            Host.RunUntil(
                () =>
                {
                    textedWhileLarge |= card.LocalScale.X > 1.5f && text.Alpha > 0f && IsVisible(PopupName.Evolve);
                    return false;
                },
                limitSeconds: 1f);
        }

        Assert.False(textedWhileLarge);
        Assert.False(IsVisible(PopupName.Evolve) || IsPaused);
        Assert.Equal((5, 5), (Run.RogueliteSystem.GetStar(Perk(CarCannonAttack)), Run.RogueliteSystem.GetStar(Perk(CarTeslaAttack))));
    }

    [Fact]
    public void ALevelUpThatWaitedOutAQuitHealsNobody()
    {
        Take(CarCannonEquip);
        Take(CarTeslaEquip);
        Settle();
        // With this bonus set, a level-up that went through would lift the health of hero and
        // train well above the tenth they are left with.
        GlobalBuff.RestoreHPLevelUp = 1f;
        var (hero, train) = (Run.HeroController.Unit, Train.Unit);
        Hurt(hero, hero.GetMaxHP() * 0.9d);
        Hurt(train, train.GetMaxHP() * 0.9d);

        Press(Popup(PopupName.GamePlay), "Settings");
        // The experience arrives while the settings pause play, so the level-up has to wait, and
        // the quit comes before its turn.
        Run.RogueliteSystem.AddExp(1000);
        Press(Popup(PopupName.BattleSetting), "Home");
        Press(UIManager.GetTopVisiblePopup()!, "Accept");
        // The highest health in any frame is kept for the train. A heal that was lost again before
        // the popup appeared would not show in the last value.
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
        Assert.Equal("perks/group_car", Named(popup, "Backing").Require<Image>().Sprite?.Name);

        Press(popup, "Card1");

        // The stars are asked for through the attack perk although the full car was picked,
        // because they belong to the car as a whole. Coupling and upgrades must all have been
        // granted.
        Assert.Equal(5, Run.RogueliteSystem.GetStar(Perk(CarCannonAttack)));
        Assert.Single(Train.AllCars);
        Assert.False(IsPaused || IsVisible(PopupName.RogueliteChoiceCPI));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChoiceWithNothingToChooseOrAfterTheEndNeverOpensNotEvenForAFrame(bool hasEnded)
    {
        if (hasEnded)
        {
            Run.EndGame(isWin: true);
        }

        var shownAt = new List<int>();
        // Each case has one reason to stay closed. HeroAttack could be chosen, so only the end of
        // the run stops it; RecoveryTrainHP leaves nothing to choose while the run goes on.
        var offer = new List<RoguelikeItemInfo> { new() { ItemId = hasEnded ? HeroAttack : RecoveryTrainHP, Multiple = 1 } };
        UIManager.ShowPopup(nameof(PopupName.RogueliteChoiceCPI), new UIRogueliteChoiceCPIPopup.Param { RogueliteInfos = offer });
        for (var frame = 0; frame < 20; frame++)
        {
            Host.Step();
            // Looked at in each frame, since a popup that opened and closed again at once would go
            // unseen by a check at the end.
            if (Popup(PopupName.RogueliteChoiceCPI).SceneObject.IsActive)
            {
                shownAt.Add(frame);
            }
        }

        Assert.Empty(shownAt);
        // Only the end of the run may pause play; a popup that did not open must not leave a pause
        // behind.
        Assert.Equal(hasEnded, IsPaused);
    }

    [Fact]
    public void TheRevealDropsTheCardWithASquashAndThenTheRibbon()
    {
        Take(CarCannonEquip);
        Take(CarCannonAttack, times: 3);
        Run.AddRoguelikeRewardToPendingList(Perk(CarCannonAttack));
        Settle();
        // Shorter frames are set just before the reveal, so that the brief squash does not fall
        // between two looks. The 120 frames below make up one second.
        Host.FrameSeconds = 1f / 120f;
        Host.Click(Named(Popup(PopupName.RoguelikeChoiceReward), "Claim"));
        Assert.True(Host.RunUntil(() => IsVisible(PopupName.Evolve)));
        var evolve = Popup(PopupName.Evolve);
        // Ribbon and sweep are looked up among inactive parts too, because they are still hidden
        // when the card starts to drop.
        var (card, ribbon, sweep) = (Named(evolve, "Card"), Part("Ribbon"), Part("Sweep"));

        var (largest, flattest) = (0f, 1f);
        var aloneWhileLarge = true;
        for (var frame = 0; frame < 120; frame++)
        {
            Host.Step();
            largest = Math.Max(largest, card.LocalScale.X);
            flattest = Math.Min(flattest, card.LocalScale.Y);
            // Turns false for good if ribbon or sweep is active in any frame while the card is
            // still at 1.5 times its size or more.
            aloneWhileLarge &= card.LocalScale.X < 1.5f || !(ribbon.IsActive || sweep.IsActive);
        }

        // The card must have started at more than twice its size and been pressed flatter than its
        // normal height on landing.
        Assert.True(largest > 2f && flattest < 0.99f && aloneWhileLarge);
        Assert.Equal((Vector3.One, Vector3.One), (card.LocalScale, ribbon.Transform.LocalScale));
        Assert.True(ribbon.IsActive && sweep.IsActive);
        Assert.Equal((1f, 0f), (Named(card, "Description").Require<Text>().Alpha, Named(evolve, "Dimmer").Require<Image>().Alpha));

        SceneObject Part(string name) =>
            evolve.FindAllBelow<Transform>(includeInactive: true).First(part => part.SceneObject.Name == name).SceneObject;
    }

    /// <summary>
    /// Offers a single card whose pick is worth the given number of stacks, with the perk fixed by
    /// the test instead of drawn.
    /// </summary>
    private UIPopup ShowScripted(RogueliteItemId perk, int multiple) => Show(
        PopupName.RogueliteChoiceCPI,
        new UIRogueliteChoiceCPIPopup.Param { RogueliteInfos = [new RoguelikeItemInfo { ItemId = perk, Multiple = multiple }] });
}
