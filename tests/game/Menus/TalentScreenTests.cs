/*
 * Checks the talent screen's rules: what a draw costs, which cards lie face up, how they are
 * ordered and what a zoom blocks. Most tests set up gold or talents, restart through ReturnWith
 * and open the tab, since the screen is to be judged on a reloaded save. Real draws are bought
 * with the button and awaited by the reveal sound, after which the popup has to be closed before
 * the grid is read.
 */
namespace Vo.Tests;

public sealed class TalentScreenTests : MainMenu
{
    private const string RevealSound = "sfx_talent_reveal";

    /// <summary>
    /// The search is not told to include inactive objects, so names on face-down cards are left
    /// out; the order is that of the grid.
    /// </summary>
    private static string[] FaceUpNames =>
        [.. Shown("Cards")!.FindAllBelow<Text>().Where(text => text.SceneObject.Name == "Name").Select(text => text.Value)];

    [Fact]
    public void WithoutGoldOrTalentsNothingAnswers()
    {
        ReturnWith(gold: 250);
        Press("TalentTab");

        // Neither press may do anything: no talent is owned to zoom, and 250 is short of the price
        // of 300.
        Press(Scenes.FindAll<UITalentItem>()[0]);
        Press("DrawButton");

        // There is a card for each configured talent even when none is owned.
        Assert.Equal(ConfigManager.Talent.Records.Count, Scenes.FindAll<UITalentItem>().Count);
        Assert.Empty(FaceUpNames);
        Assert.Null(Shown("Shade"));
        Assert.Equal(["Talent"], OpenPopups);
        Assert.Equal("250/300", TextOf("Draw/Amount"));
        Assert.NotEqual(Color.White, Shown("Draw/Amount")!.Require<Text>().Color);
        Assert.False(Shown("Draw")!.Require<UIPunchScaleEffect>().Enabled);
    }

    [Fact]
    public void GoldOfExactlyThePriceBuysADrawAndLeavesThePurseEmpty()
    {
        ReturnWith(gold: Define.TALENT_OPEN_PRICE);
        Press("TalentTab");
        // The price itself is enough: at 300 of 300 the amount turns white and the button's effect
        // runs, while at 250 neither holds.
        Assert.Equal("300/300", TextOf("Draw/Amount"));
        Assert.Equal(Color.White, Shown("Draw/Amount")!.Require<Text>().Color);
        Assert.True(Shown("Draw")!.Require<UIPunchScaleEffect>().Enabled);

        Press("DrawButton");
        Assert.True(Host.RunUntil(() => Host.Sound.TimesPlayed(RevealSound) > 0));
        Host.Run(2f);
        Press("GachaTalent/Close");

        Assert.Single(FaceUpNames);
        Assert.Equal("0/300", TextOf("Draw/Amount"));
        Assert.False(Shown("Draw")!.Require<UIPunchScaleEffect>().Enabled);
        Assert.Equal(0, Player.Gold.Value);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(240)]
    public void MashingDrawBuysOneTalentAndShowsItFaceUp(int framesPerSecond)
    {
        ReturnWith(gold: 1000);
        // Set after the restart, so only the draw runs at this pace: steps of 0.05 s at 20 frames
        // per second, about 0.004 s at 240.
        Host.FrameSeconds = 1f / framesPerSecond;
        Press("TalentTab");
        // Taken once, so the clicks below keep hitting the same spot whatever comes to lie over
        // the button.
        var drawButton = Host.PointOf(Shown("DrawButton")!);

        // Two clicks fall within one frame here, then one more in each check of the wait, so both
        // kinds of double purchase are tried.
        PressAtOnce("DrawButton", "DrawButton");
        Assert.True(Host.RunUntil(() =>
        {
            Host.Input.Press(drawButton);
            Host.Input.Release(drawButton);
            return Host.Sound.TimesPlayed(RevealSound) > 0;
        }));
        Host.Run(2f);

        var name = TextOf("GachaTalent/Front/Name");
        Assert.NotNull(name);
        // A right axis with X of 1 means the card has come to rest flat towards the player,
        // undisturbed by the clicks.
        Assert.Equal(1f, Scenes.Find<UITalentGachaItem>()!.Transform.Right.X, tolerance: 0.001f);
        Assert.Equal(0f, Shown("GachaTalent/Flash")!.Require<Image>().Alpha, tolerance: 0.01f);
        Assert.Equal(1, Host.Sound.TimesPlayed(RevealSound));

        Press("GachaTalent/Close");
        Assert.Equal([name], FaceUpNames);
        // 1000 less a single price of 300.
        Assert.Equal("700/300", TextOf("Draw/Amount"));
        Press("AdventureTab");

        // The talent and the payment must both come back from the save.
        Restart();
        Press("TalentTab");
        Assert.Equal([name], FaceUpNames);
        Assert.Equal(700, Player.Gold.Value);
    }

    [Fact]
    public void AnOwnedTalentIsRevealedAtItsOldLevelAndThenRises()
    {
        ReturnWith();
        var record = ConfigManager.Talent.Records[0];
        var talent = new TalentInfoModel { TalentType = record.TalentType, Rarity = record.Rarity, Level = 3 };

        UIManager.ShowPopup(nameof(PopupName.GachaTalent), new UITalentGachaPopup.Param { MainTalent = talent });

        // The talent is handed over at level 3, its level after the draw, so the card first shows
        // 2 and then counts up.
        Assert.True(Host.RunUntil(() => TextOf("GachaTalent/Level") == "Lv.2"));
        Host.Run(0.5f);
        Assert.Equal("Lv.3", TextOf("GachaTalent/Level"));
    }

    [Fact]
    public void CardsStandRarestFirstAndReturnFromTheirZoom()
    {
        var rare = ConfigManager.Talent.GetTalentsByRarity(TalentRarity.Rare)[0];
        var epic = ConfigManager.Talent.GetTalentsByRarity(TalentRarity.Epic)[0];
        Player.Talent.AddOrUpgradeTalent(rare.Rarity, rare.TalentType);
        // The cast value stands for no listed card: the screen must pass over this talent although
        // its rarity would put it first.
        Player.Talent.AddOrUpgradeTalent(TalentRarity.Legendary, (TalentType)999);
        // The epic is gained after the rare one, so the order of gaining cannot explain the
        // expected order.
        var owned = Player.Talent.AddOrUpgradeTalent(epic.Rarity, epic.TalentType);
        ReturnWith();
        Press("TalentTab");
        Assert.Equal([epic.Name, rare.Name], FaceUpNames);
        var card = Scenes.FindAll<UITalentItem>()[0];

        Press(card);
        Assert.Equal($"{epic.Description}: +{Player.Talent.GetTalentBonus(owned)!.GetBonusString()}", TextOf("Spot/Description"));
        // A zoom hides the draw button and blocks the tabs until the shade is pressed.
        Assert.Null(Shown("DrawButton"));
        Assert.False(Host.CanReach(Shown("AdventureTab")));

        Press("Shade");
        // The scaler must be back on its card, at full size, for the grid to be whole again.
        Assert.Equal(Host.PointOf(card), Host.PointOf(card.Scaler));
        Assert.Equal(Vector3.One, card.Scaler.LocalScale);
        Assert.True(Host.CanReach(Shown("DrawButton")));
    }
}
