/*
 * Checks talent draws, their price, odds and bonuses on the small tables. A paid OpenNewTalent
 * returns a task that ends after its popup is closed, so the tests hold the task, run the host,
 * hide the popups and await it last; awaiting sooner would wait for frames that nobody runs. Where
 * a test needs talents used up, it adds them with AddOrUpgradeTalent, which costs no gold.
 */
namespace Vo.Tests;

public sealed class TalentTests : SavedPlayer
{
    private static PlayerTalent Talents => Player.Talent;

    [Fact]
    public async Task ADrawIsPaidAndSavedBeforeItsRevealAndEndsAfterIt()
    {
        Player.Gold.Add(299, "");
        Assert.Null(await Talents.OpenNewTalent());
        Assert.False(HasBadge(NoticeKey.DrawTalent));

        Player.Gold.Add(1, "");
        Assert.True(HasBadge(NoticeKey.DrawTalent));

        var draw = Talents.OpenNewTalent();
        Host.Run(1f);
        Assert.False(draw.IsCompleted || HasBadge(NoticeKey.DrawTalent));
        Assert.Equal(0, Player.Gold.Value);
        // Read from storage while the popup is still open: the 300 gold is gone and the talent is
        // already kept, so leaving during the reveal loses nothing.
        Assert.Single(Saved<TalentModel>(ModelKey.Talent).DctTalent[TalentRarity.Rare]);

        UIManager.HideAllPopups();
        Assert.True(Host.RunUntil(() => draw.IsCompleted));
        Assert.Equal(TalentType.TrainHP, (await draw)!.TalentType);
    }

    [Fact]
    public async Task ADrawWithNothingLeftCostsNothing()
    {
        Player.Gold.Add(300, "");
        // With no stage completed this one level exhausts the pool, so the draw gives null and
        // must not charge.
        Talents.AddOrUpgradeTalent(TalentRarity.Rare, TalentType.TrainHP);

        Assert.Null(await Talents.OpenNewTalent());
        Assert.Equal(300, Player.Gold.Value);
    }

    [Fact]
    public async Task AnOwnedTalentIsDrawnAgainUntilItsTopLevel()
    {
        Player.Profile.CompleteStage(1);
        Player.Gold.Add(1200, "");
        Talents.AddOrUpgradeTalent(TalentRarity.Rare, TalentType.TrainHP);
        Talents.AddOrUpgradeTalent(TalentRarity.Epic, TalentType.TrainHP);
        Talents.AddOrUpgradeTalent(TalentRarity.Legendary, TalentType.StartedPerk);
        Talents.AddOrUpgradeTalent(TalentRarity.Epic, TalentType.GoldFactor);

        foreach (var level in new[] { 2, 3 })
        {
            var draw = Talents.OpenNewTalent();
            Host.Run(1f);
            UIManager.HideAllPopups();
            Assert.True(Host.RunUntil(() => draw.IsCompleted));
            Assert.Equal((TalentType.GoldFactor, level), ((await draw)!.TalentType, (await draw)!.Level));
        }

        Assert.Null(await Talents.OpenNewTalent());
        // Two draws at 300 leave 600 of the 1200; the third finds GoldFactor at its top level 3
        // and takes nothing.
        Assert.Equal(600, Player.Gold.Value);
    }

    [Fact]
    public void AnExhaustedRarityLendsItsOddsEvenlyToTheOtherRows()
    {
        Player.Profile.CompleteStage(1);
        Assert.InRange(TimesDrawn("hp"), 760, 840);

        // 2% of its own, and a third of the 80% that are now free.
        Talents.AddOrUpgradeTalent(TalentRarity.Rare, TalentType.TrainHP);
        Assert.Equal(0, TimesDrawn("hp"));
        // 2% + 80% / 3 is about 28.7%, or 287 in 1000 draws; the range leaves some 47 to either
        // side for chance. Looking for a talent does not add it, so the odds stay the same through
        // the count.
        Assert.InRange(TimesDrawn("start"), 240, 335);

        static int TimesDrawn(string id) => Enumerable.Range(0, 1000).Count(_ => Talents.TryGetUpgradeableTalent()!.Id == id);
    }

    [Fact]
    public void BonusesGrowByLevelAndTheLastRowOfATypeDecides()
    {
        Talents.AddOrUpgradeTalent(TalentRarity.Epic, TalentType.TrainHP);
        Talents.AddOrUpgradeTalent(TalentRarity.Rare, TalentType.TrainHP);
        Talents.AddOrUpgradeTalent(TalentRarity.Legendary, TalentType.StartedPerk);
        for (var level = 0; level < 3; level++)
        {
            Talents.AddOrUpgradeTalent(TalentRarity.Epic, TalentType.GoldFactor);
        }

        Restart();
        Talents.ApplyTalentBonus();

        Assert.Equal((250f, 1, 0.2f), (GlobalBuff.TrainHP, GlobalBuff.StartedPerk, GlobalBuff.GoldFactor));
        Assert.Equal(["20%", "1.9"], Talents.GetListBonusByTarget(TalentTarget.Global).Select(bonus => bonus.GetBonusString()));
    }

    [Fact]
    public void AnUnknownTalentDoesNothingButStaysInTheSave()
    {
        RestartWith(ModelKey.Talent, """{"DctTalent": {"Rare": [{"TalentType": 99, "Rarity": 1, "Level": 4}]}}""");
        var unknown = Talents.DctTalent[TalentRarity.Rare][0];
        Talents.AddOrUpgradeTalent(TalentRarity.Rare, TalentType.TrainHP);
        Talents.ApplyTalentBonus();

        Assert.Null(Talents.GetTalentBonus(unknown));
        Assert.False(Talents.CanUpgradeTalent(unknown));
        // Compared by content, since the saved entry is read into a new object; adding TrainHP to
        // the same list has made the section save again.
        Assert.Equivalent(unknown, Saved<TalentModel>(ModelKey.Talent).DctTalent[TalentRarity.Rare][0]);
    }
}
