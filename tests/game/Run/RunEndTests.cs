/*
 * Plays short stages to a win or a loss and checks what the end shows and pays: the figures, the
 * listed amounts, the camera and the first-battle flag. Each test loads its tables through Begin,
 * runs frames until a condition holds, then reads the popup that the end opened. Where a test has
 * to choose the moment of the end, the enemy table names an enemy that never comes, so the room
 * stays open until the test kills a spawned one or hurts the train.
 */
namespace Vo.Tests;

public sealed class RunEndTests : ShortRun
{
    [Fact]
    public void AWonStageThatPaysNothingStillLetsTheMenuOfferTheNext()
    {
        // The last cell of both rows is empty where OneRoom has Gold:10, so the win pays nothing.
        // Stage 2 needs a row too, or the menu would have no next stage to offer.
        Begin("1|1|24|None|None|0|false|\n2|1|24|None|None|0|false|");
        Assets.Require<Template>("managers/player_data").Copy();
        var setup = PlayerDataManager.Required.Setup(force: false);
        Await(() => setup.IsCompleted);

        // A popup can hold buttons that are covered, so the click goes to the first one that can
        // be reached.
        Host.Click(AwaitPopup(PopupName.BattleWin).FindAllBelow<Button>().First(button => Host.CanReach(button)));
        Await(() => Scenes.Current.Name == nameof(SceneName.scene_main) && UIManager.GetVisiblePopup("Adventure") is not null);

        Assert.Contains(Scenes.FindAll<Text>(), text => text.Value == "Stage 2");
    }

    [Fact]
    public void TheWinCountsEveryKillOfTheRun()
    {
        Begin(TwoRooms, (nameof(ConfigStageRoomTurn), "1|1|1|Melee|2|0|9999|1|1|1|1||\n1|2|1|Melee|1|0|9999|1|1|1|1||"));
        for (var room = 1; room <= 2; room++)
        {
            Await(() => Run.Room == room);
            // Spawned enemies count towards the clearing of the room: two kills in room 1 and one
            // in room 2 match the counts in the table rows, and add up to the 3 in the last
            // figure.
            for (var i = 0; i < 3 - room; i++)
            {
                Kill(Spawn(EnemyId.Melee, Train.Transform.Position.XY + new Vector2(4f, 0f)));
            }
        }

        var figures = AwaitPopup(PopupName.BattleWin).FindAllBelow<Transform>().First(part => part.SceneObject.Name == "Figures");

        Assert.Equal(["1", "2/2", "3"], figures.Children.Select(line => line.FindAllBelow<Text>().Last().Value));
    }

    [Fact]
    public void GoldStillInTheAirWhenTheLastKillWinsTheRunIsPaidWithTheRest()
    {
        // A stage with no chest at its end: the last kill's coins are still hopping out when the room closes.
        Begin(OneRoom, EndlessWait, (nameof(ConfigDropItem), "Exp1|0|0|3|0|0|0"));
        // The rail is 24 long, so the train is all but at its end here. The single kill below is
        // then the last thing the win waits for.
        Await(() => Train.Transform.Position.Y >= 23.99f);
        Host.Run(0.5f);

        Kill(Spawn(EnemyId.Melee, Train.Transform.Position.XY + new Vector2(4f, 0f)));
        var popup = AwaitPopup(PopupName.BattleWin);

        // The room's 10 gold and the 3 of the coin that was still on its way.
        Assert.Equal(["13"], AmountsListed(popup));
        Assert.Empty(DropItemManager.Required.LstAllItems);
    }

    [Fact]
    public void GoldStillInTheAirWhenTheTrainHasBlownUpIsPaidWithTheRest()
    {
        // Room 2's enemy never comes, so the run can only be lost there.
        Begin(
            TwoRooms,
            (nameof(ConfigStageRoomTurn), "1|2|1|Melee|1|0|9999|1|1|1|1||"),
            (nameof(ConfigDropItem), "Exp1|0|0|3|0|0|0"));
        Await(() => Run.Room == 2);

        Kill(Spawn(EnemyId.Melee, Train.Transform.Position.XY + new Vector2(4f, 0f)));
        // The train may be hurt only once a coin exists; otherwise the loss would have nothing in
        // the air to collect.
        Await(() => DropItemManager.Required.LstAllItems.Count > 0);
        Hurt(Train.Unit, EndlessHealth);
        var popup = AwaitPopup(PopupName.BattleLose);

        // Room 1's 10 gold and the 3 of the coin that was still on its way as the train went up.
        Assert.Equal(["13"], AmountsListed(popup));
        Assert.Empty(DropItemManager.Required.LstAllItems);
    }

    /// <summary>
    /// Gives one amount per listed cell, in the order found. Comparing with a single "13" thus also
    /// demands that 10 and 3 are merged into one cell.
    /// </summary>
    private static IEnumerable<string> AmountsListed(UIPopup popup) =>
        popup.FindAllBelow<UIVoItem>().Select(cell => cell.FindAllBelow<Text>().First(text => text.SceneObject.Name == "Amount").Value);

    [Fact]
    public void ALostTrainTakesTheViewFromTheHeroWhileItBlowsUp()
    {
        Begin(OneRoom);
        Await(() => Train.Transform.Position.Y > 14f);

        Hurt(Train.Unit, EndlessHealth);
        Host.Run(2f);

        var view = Scenes.Find<CameraFollow>()!.Transform.Position.Y;
        Assert.True(view > Run.HeroController.Transform.Position.Y + 6f, $"The view stays at {view}, by the hero, not by the train.");
        AwaitPopup(PopupName.BattleLose);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EitherEndOfARunCountsAsThePlayersFirstBattleDone(bool isWin)
    {
        Assets.Require<Template>("managers/player_data").Copy();
        var setup = PlayerDataManager.Required.Setup(force: false);
        Await(() => setup.IsCompleted);
        Begin(OneRoom, EndlessWait);
        // Checked first, so that the false below can only come from EndGame.
        Assert.True(PlayerDataManager.Required.Profile.FirstTimeLogin);

        Run.EndGame(isWin);

        Assert.False(PlayerDataManager.Required.Profile.FirstTimeLogin);
    }
}
