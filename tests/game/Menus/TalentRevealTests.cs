/*
 * Samples animations frame by frame and checks their order and shape rather than only their end.
 * The zoom tests click a card on the talent screen, while the reveal tests open the draw popup
 * with a chosen talent, or buy real draws. LookAtCard gathers one frame's state into a Look, and
 * the long reveal test collects these in a list whose indices serve as its clock. Frame windows
 * such as 25 to 35 therefore depend on the host's frame length and on the animations' durations,
 * and must be revised if either changes.
 */
namespace Vo.Tests;

/// <summary>What the talent screen's zoom and the draw's reveal look like from frame to frame.</summary>
public sealed class TalentRevealTests : MainMenu
{
    private const string RevealSound = "sfx_talent_reveal";

    private static UITalentGachaItem RevealCard => Scenes.Find<UITalentGachaItem>()!;

    /// <summary>
    /// Works only while the draw popup exists, and fails if it holds more or fewer than one system
    /// of this name.
    /// </summary>
    private static ParticleSystem Stars => Scenes.FindObject("GachaTalent")!.FindAllBelow<ParticleSystem>().Single(fx => fx.SceneObject.Name == "Stars");

    [Fact]
    public void AZoomedCardFadesTheShadeInAndGrowsToTheSpotBeforeItsDescriptionAppears()
    {
        var record = ConfigManager.Talent.Records[0];
        // A click on a card whose talent is not owned opens no zoom, so one is given before the
        // menu reloads.
        Player.Talent.AddOrUpgradeTalent(record.Rarity, record.TalentType);
        ReturnWith();
        Press("TalentTab");
        var card = Scenes.FindAll<UITalentItem>()[0];
        // Width and spot are measured before the click, since the zoom moves and enlarges the
        // scaler.
        var restingWidth = WidthOnScreen(card.Scaler);
        var spot = Host.PointOf(Shown("Spot")!);

        // Press would run 0.6 s after the click and swallow the very frames to be recorded.
        Host.Click(card);
        var frames = new List<(float Shade, float Description, float Distance)>();
        for (var frame = 0; frame < 90; frame++)
        {
            // A shade that is not shown is noted as -1, which falls outside the range checked for
            // the first frame, so it has to be there from the start.
            frames.Add((Shown("Shade")?.Require<CanvasGroup>().Alpha ?? -1f, Part(card.Scaler, "Description").Require<Text>().Alpha,
                Vector2.Distance(spot, Host.PointOf(card.Scaler))));
            Host.Step();
        }

        Assert.Equal(1, Host.Sound.TimesPlayed("sfx_card"));
        Assert.InRange(frames[0].Shade, 0f, 0.5f);
        Assert.Equal(1f, frames[30].Shade, tolerance: 0.01f);
        // Equal to its own sorted copy means that the shade's alpha never drops from one frame to
        // the next.
        Assert.Equal(frames.Select(f => f.Shade).Order(), frames.Select(f => f.Shade));
        Assert.True(frames[0].Distance > 100f);
        Assert.InRange(frames[30].Distance, 0f, 1f);
        Assert.Equal(1.5f, WidthOnScreen(card.Scaler) / restingWidth, tolerance: 0.01f);

        // The words wait for the card to arrive, then fade in.
        var firstWords = frames.FindIndex(f => f.Description > 0f);
        Assert.InRange(firstWords, 25, 35);
        // Two frames after they first show, the words must still be partly clear, which tells a
        // fade from a jump.
        Assert.InRange(frames[firstWords + 2].Description, 0.05f, 0.9f);
        Assert.Equal(1f, frames[^1].Description, tolerance: 0.01f);
    }

    [Fact]
    public void ClosingAZoomHalfWayPutsTheCardBackForGoodWithoutItsWords()
    {
        var record = ConfigManager.Talent.Records[0];
        Player.Talent.AddOrUpgradeTalent(record.Rarity, record.TalentType);
        ReturnWith();
        Press("TalentTab");
        var card = Scenes.FindAll<UITalentItem>()[0];
        // The card itself keeps its place in the grid and only its scaler travels, so this point
        // is where the scaler has to return.
        var home = Host.PointOf(card);

        Host.Click(card);
        // Eight frames in, the card is still on its way, so this close has to turn back an
        // unfinished move.
        Host.Step(8);
        Host.Click(Shown("Shade")!);
        Host.Run(1f);
        Assert.Equal(home, Host.PointOf(card.Scaler));
        Assert.Equal(Vector3.One, card.Scaler.LocalScale);

        Host.Click(card);
        // By now the card has arrived and its words are half faded in. Closing here must also take
        // the alpha back to 0, or the words would stay on the small card.
        Host.Step(33);
        Assert.InRange(Part(card.Scaler, "Description").Require<Text>().Alpha, 0.05f, 0.95f);
        Host.Click(Shown("Shade")!);
        Host.Run(1f);

        Assert.Equal(home, Host.PointOf(card.Scaler));
        Assert.Equal(Vector3.One, card.Scaler.LocalScale);
        Assert.Equal(0f, Part(card.Scaler, "Description").Require<Text>().Alpha);
        Assert.Null(Shown("Shade"));
    }

    [Fact]
    public void EachOfTwoDrawsInTurnIsPaidForAndItsCardGleamsInTheGrid()
    {
        var record = ConfigManager.Talent.Records[^1];
        // One card is face up before any draw, so the gleam has something to be told apart from.
        Player.Talent.AddOrUpgradeTalent(record.Rarity, record.TalentType);
        ReturnWith(gold: 1000);
        Press("TalentTab");

        for (var draw = 1; draw <= 2; draw++)
        {
            Press("DrawButton");
            // Plays are counted since launch, so the second draw waits for a count of 2.
            Assert.True(Host.RunUntil(() => Host.Sound.TimesPlayed(RevealSound) == draw));
            Host.Run(1.5f);
            var drawn = TextOf("GachaTalent/Front/Name");
            // While the popup is open the tab's point lies outside the screen, and one step after
            // closing it must be inside again.
            Assert.False(OnScreen("AdventureTab"));
            Press("GachaTalent/Close");
            Host.Step();
            Assert.True(OnScreen("AdventureTab"));

            // Each draw costs 300: 700 is left after the first and 400 after the second.
            Assert.Equal(1000 - (draw * 300), Player.Gold.Value);
            var faceUp = Scenes.FindAll<UITalentItem>().Where(card => Part(card, "Front").SceneObject.IsActive).ToList();
            // A draw may raise a talent already owned instead of adding one, so the expected
            // number comes from the player's data.
            Assert.Equal(Player.Talent.DctTalent.Values.Sum(talents => talents.Count), faceUp.Count);
            var gleaming = faceUp.Where(card => Part(card, "Sweep").SceneObject.IsActiveInScene).ToList();
            // The list must hold the drawn name alone, so a gleam left over from the draw before
            // would fail.
            Assert.Equal([drawn], gleaming.Select(card => Part(card, "Name").Require<Text>().Value));
        }
    }

    [Fact]
    public void TheDrawnCardFliesInFaceDownVeiledThenFlashesOnceAndShowsItsStarsAndWords()
    {
        ReturnWith();
        var record = ConfigManager.Talent.Records[0];
        var talent = new TalentInfoModel { TalentType = record.TalentType, Rarity = record.Rarity, Level = 1 };
        // Opening the popup directly fixes which talent appears and involves no payment.
        UIManager.ShowPopup(nameof(PopupName.GachaTalent), new UITalentGachaPopup.Param { MainTalent = talent });

        var frames = new List<Look>();
        for (var frame = 0; frame < 150; frame++)
        {
            // The step comes first, so index 0 is the state one frame after the popup was asked
            // for.
            Host.Step();
            frames.Add(LookAtCard());
        }

        // Until the popup has opened the card is nowhere to be seen; it then leaves the deck small and tilted.
        var thrown = frames.FindIndex(look => look.Scale > 0f);
        Assert.InRange(thrown, 3, 15);
        Assert.All(frames[..thrown], look => Assert.Equal(0f, look.Scale));
        // The first visible frame is already part of the throw, hence a range of scales and not an
        // exact one.
        Assert.InRange(frames[thrown].Scale, 0.1f, 0.2f);
        Assert.True(Vector2.Distance(frames[thrown].Point, Host.PointOf(Shown("GachaTalent/Deck")!)) < 100f);
        Assert.False(frames[thrown].FaceUp);
        Assert.Equal(1, Host.Sound.TimesPlayed("sfx_talent_spin"));

        // It spins on its way to the centre, where it arrives at full size and upright.
        var flight = frames[thrown..(thrown + 30)];
        Assert.All(flight, look => Assert.False(look.FaceUp));
        // Turn is the X of the card's right axis: 1 facing the player, 0 edge-on, negative once it
        // is turned away. Below -0.5 it has clearly gone past the edge.
        Assert.Contains(flight, look => look.Turn < -0.5f);
        // The flight slice ends at thrown + 29, so this is the second frame after it.
        var landed = frames[thrown + 31];
        Assert.Equal(1f, landed.Scale, tolerance: 0.01f);
        Assert.True(Vector2.Distance(landed.Point, Host.PointOf(Shown("GachaTalent/Center")!)) < 1f);
        Assert.InRange(landed.Tilt, -0.5f, 0.5f);

        // While it slows down, the face shows whenever it turns towards the player, and the back otherwise.
        var turning = frames[(thrown + 31)..].Where(look => MathF.Abs(look.Turn) > 0.05f).ToList();
        // Frames within 0.05 of edge-on are left out above, because there the side shown may be
        // about to swap.
        Assert.Contains(turning, look => look.Turn < 0f);
        Assert.All(turning, look => Assert.Equal(look.Turn > 0f, look.FaceUp));

        // The face shows whited out while it turns, until the one flash that comes with the stars.
        var revealed = frames.FindIndex(look => look.Reveals == 1);
        // The frame in which the reveal sound was first counted divides the rest: veil before it,
        // stars, sweep and words from it on.
        Assert.InRange(revealed, thrown + 31, thrown + 65);
        var glimpses = frames[thrown..revealed].Where(look => look.FaceUp).ToList();
        Assert.NotEmpty(glimpses);
        Assert.All(glimpses, look => Assert.Equal(230f / 255f, look.Flash, tolerance: 0.01f));
        Assert.All(frames[..revealed], look => Assert.Equal(0, look.Stars));
        // The veil stands at 230/255, about 0.9, and the flash must already be below 200/255,
        // about 0.78, on its first frame. It is then still visible 20 frames later and gone at the
        // end.
        Assert.InRange(frames[revealed].Flash, 0.5f, 200f / 255f);
        Assert.True(frames[revealed + 1].Stars > 0);
        Assert.InRange(frames[revealed + 20].Flash, 0.01f, 0.3f);
        Assert.Equal(0f, frames[^1].Flash, tolerance: 0.01f);
        // Reveals is a running count, so 1 in the last frame means that the sound did not repeat.
        Assert.Equal(1, frames[^1].Reveals);

        // Once still, it stays face up with its sweep and fades its words in.
        Assert.True(frames[^1].FaceUp);
        Assert.All(frames[..revealed], look => Assert.Equal(0f, look.Words));
        var worded = frames.FindIndex(look => look.Words > 0f);
        Assert.InRange(frames[worded + 3].Words, 0.05f, 0.95f);
        Assert.Equal(1f, frames[^1].Words, tolerance: 0.01f);
        Assert.All(frames[..revealed], look => Assert.False(look.Sweep));
        Assert.Contains(frames[revealed..], look => look.Sweep);
        Assert.Equal("Lv.1", TextOf("GachaTalent/Level"));
    }

    [Fact]
    public void ClosingTheTalentScreenOpensItAgainFilledAnew()
    {
        ReturnWith(gold: 100);
        Press("TalentTab");
        Player.Gold.Add(750, "");

        // Calls the popup's own close handler. The screen must come back as the single open popup,
        // with its tab still marked and the purse at 100 + 750 = 850.
        Scenes.Find<UITalentPopup>()!.OnCloseClick();
        Host.Run(1.5f);

        Assert.Equal(["Talent"], OpenPopups);
        Assert.NotNull(Shown("TalentTab/Plate"));
        Assert.Equal("850/300", TextOf("Draw/Amount"));
    }

    [Fact]
    public void ReplayingTheRevealStartsFromAnEmptyStage()
    {
        ReturnWith();
        var record = ConfigManager.Talent.Records[0];
        var talent = new TalentInfoModel { TalentType = record.TalentType, Rarity = record.Rarity, Level = 1 };
        UIManager.ShowPopup(nameof(PopupName.GachaTalent), new UITalentGachaPopup.Param { MainTalent = talent });
        Assert.True(Host.RunUntil(() => Host.Sound.TimesPlayed("sfx_talent_spin") == 1));
        Host.Step(10);
        // Asked for in mid-flight, the replay must be ignored: the spin sound is still at one play
        // when the reveal comes.
        Scenes.Find<UITalentGachaPopup>()!.OnClickTest();
        Assert.True(Host.RunUntil(() => Host.Sound.TimesPlayed(RevealSound) == 1));
        Assert.Equal(1, Host.Sound.TimesPlayed("sfx_talent_spin"));
        Host.Step(20);
        Assert.True(Stars.Count > 0);

        // Now the reveal is over and the stars are out, so this call does replay, and one step
        // later nothing of the first showing may remain.
        Scenes.Find<UITalentGachaPopup>()!.OnClickTest();
        Host.Step();

        var look = LookAtCard();
        Assert.Equal((0, false, 0f), (look.Stars, look.FaceUp, look.Words));
        Assert.Equal(230f / 255f, look.Flash, tolerance: 0.01f);
        // The same small scale as at the first throw, which shows that the card starts from the
        // deck again.
        Assert.InRange(look.Scale, 0.1f, 0.2f);
        Assert.True(Host.RunUntil(() => Host.Sound.TimesPlayed(RevealSound) == 2));
        Host.Step(2);
        Assert.True(Stars.Count > 0);
    }

    private bool OnScreen(string path) => new Rect(Vector2.Zero, Screen.Size).Contains(Host.PointOf(Shown(path)!));

    /// <summary>
    /// Looks among inactive objects too, because faces, sweeps and words may be switched off when
    /// they are checked. The first match wins, and a missing name fails at the caller's next use.
    /// </summary>
    private static Transform Part(Component card, string name) =>
        card.FindAllBelow<Transform>(includeInactive: true).Find(part => part.SceneObject.Name == name)!;

    private static float WidthOnScreen(Transform transform)
    {
        var rect = ((RectTransform)transform).Rect;
        // Measures between the screen positions of the left and right edges at local height 0, so
        // the scale of the transform and its parents counts.
        return Vector2.Distance(transform.LocalToScreen(rect.Min with { Y = 0f }), transform.LocalToScreen(rect.Max with { Y = 0f }));
    }

    private Look LookAtCard()
    {
        var card = RevealCard;
        var transform = card.Transform;
        // Tilt is the right axis' angle in degrees, 0 when level. A card turned fully away gives
        // 180, so it is only read once the card faces the player.
        return new Look(
            transform.LocalScale.X,
            Host.PointOf(card),
            MathF.Atan2(transform.Right.Y, transform.Right.X) * 180f / MathF.PI,
            transform.Right.X,
            Part(card, "Front").SceneObject.IsActive,
            Part(card, "Flash").Require<Image>().Alpha,
            Stars.Count,
            Part(card.Scaler, "Description").Require<Text>().Alpha,
            Host.Sound.TimesPlayed(RevealSound),
            Part(card, "Sweep").SceneObject.IsActiveInScene);
    }

    /// <summary>
    /// One frame of the reveal. Flash and Words are alphas from 0 to 1, Stars is the number of live
    /// particles, and Reveals counts the plays of the reveal sound so far.
    /// </summary>
    private sealed record Look(float Scale, Vector2 Point, float Tilt, float Turn, bool FaceUp, float Flash, int Stars, float Words, int Reveals, bool Sweep);
}
