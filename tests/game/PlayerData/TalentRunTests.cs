/*
 * Checks talents where the player meets them: as buffs at the start of a run, on the cards of the
 * talent tab and in the popup that reveals a draw. Talents are first added to the player,
 * ReturnWith then comes before the menu is used, and StartRun or a press on the tab leads to what
 * is checked. Buffs are read from the shared GlobalBuff, and the screen is read by object name,
 * through Lit, Below and Faces.
 */
namespace Vo.Tests;

public sealed class TalentRunTests : MainMenu
{
    [Fact]
    public void EachRunStartsFromTheTalentsAloneAndItsPerksEndWithIt()
    {
        Player.Talent.AddOrUpgradeTalent(TalentRarity.Epic, TalentType.ExpFactor);
        Player.Talent.AddOrUpgradeTalent(TalentRarity.Epic, TalentType.ExpFactor);
        Player.Talent.AddOrUpgradeTalent(TalentRarity.Rare, TalentType.TrainHP);
        ReturnWith();

        // Old Hand at level 2 gives 5% twice over, Iron Plating at level 1 its base of 120. Quick Study adds 20% and Full Steam
        // 25%, for one run.
        StartRun();
        Assert.Equal((0.1f, 120f), (GlobalBuff.ExpFactor, GlobalBuff.TrainHP));
        Take(RogueliteItemId.ExpGain);
        Take(RogueliteItemId.AttackAll);
        Assert.Equal((0.3f, 0.25f), (GlobalBuff.ExpFactor, GlobalBuff.AttackAllPercent));

        Scenes.LoadNow(nameof(SceneName.scene_main));
        Host.Run(1f);
        StartRun();
        // Back through the menu, the talents give the same figures again and do not pile up on the
        // last run's 0.3; the attack perk is gone.
        Assert.Equal((0.1f, 120f, 0f), (GlobalBuff.ExpFactor, GlobalBuff.TrainHP, GlobalBuff.AttackAllPercent));
    }

    /// <summary>
    /// 21 levels of 10% must read as 210% and not 209%, while OilBonus shows a plain number of 10 a
    /// level.
    /// </summary>
    [Theory]
    [InlineData(TalentRarity.Rare, TalentType.WagonDMG, 21, "Weapon car damage: +210%")]
    [InlineData(TalentRarity.Rare, TalentType.OilBonus, 3, "Train repair from oil and level-ups: +30")]
    public void ACardShowsItsBonusAtItsLevelRoundedToAWholePercent(TalentRarity rarity, TalentType type, int level, string expected)
    {
        // Hot Loads gives 10% a level, which sums to a hair under 210% in single precision.
        for (var i = 0; i < level; i++)
        {
            Player.Talent.AddOrUpgradeTalent(rarity, type);
        }

        ReturnWith();
        Press("TalentTab");

        var card = Scenes.Find<UITalentItem>()!;
        Assert.Equal(expected, card.FindAllBelow<Text>().Single(text => text.SceneObject.Name == "Description").Value);
    }

    [Theory]
    [InlineData(1, "Lv.1")]
    [InlineData(3, "Lv.3", "Lv.2", "Lv.3")]
    public void TheRevealCountsUpToTheDrawnLevelAndEndsFaceUpAndLit(int level, params string[] shown)
    {
        ReturnWith();
        Press("TalentTab");
        var drawn = new TalentInfoModel { TalentType = TalentType.WagonDMG, Rarity = TalentRarity.Rare, Level = level };
        UIManager.ShowPopup(nameof(PopupName.GachaTalent), new UITalentGachaPopup.Param { MainTalent = drawn });

        var seen = new List<string>();
        var swept = false;
        for (var frame = 0; frame < 200; frame++)
        {
            Host.Step();
            // The sweep may be lit for a few frames, so one sighting among the 200 is enough.
            swept |= Lit("GachaTalent/Sweep");
            // A text is noted when it differs from the last one noted, so Lv.3, Lv.2, Lv.3 gives
            // three entries however many frames each lasts.
            if (TextOf("GachaTalent/Level") is { Length: > 0 } text && (seen.Count == 0 || seen[^1] != text))
            {
                seen.Add(text);
            }
        }

        Assert.Equal(shown, seen);
        Assert.Equal((true, false, true), (Lit("GachaTalent/Front"), Lit("GachaTalent/Back"), swept));
    }

    [Fact]
    public void AnOwnedTalentsCardIsFaceUpAtItsLevelAndTheOthersFaceDown()
    {
        Player.Talent.AddOrUpgradeTalent(TalentRarity.Rare, TalentType.OilBonus);
        Player.Talent.AddOrUpgradeTalent(TalentRarity.Rare, TalentType.OilBonus);
        ReturnWith();
        Press("TalentTab");

        var cards = Scenes.FindAll<UITalentItem>();
        Assert.Equal("Lv.2", Below(cards[0], "Level")?.Require<Text>().Value);
        Assert.Equal([(true, false), .. cards.Skip(1).Select(_ => (false, true))], cards.Select(Faces));
    }

    /// <summary>
    /// A face counts as up when the search finds it, which rests on the search passing over
    /// inactive objects.
    /// </summary>
    private static (bool Front, bool Back) Faces(UITalentItem card) => (Below(card, "Front") is not null, Below(card, "Back") is not null);

    private static bool Lit(string path) => Shown(path) is not null;

    private static SceneObject? Below(Component card, string name) =>
        card.FindAllBelow<Transform>().Find(child => child.SceneObject.Name == name)?.SceneObject;

    private void StartRun()
    {
        Press("Start");
        Assert.True(Host.RunUntil(() => Scenes.Current.Name == nameof(SceneName.scene_gameplay)));
        Host.Run(1f);
    }
}
