/*
 * Exercises the HUD as a whole: the setting stack, rewards that fly to their target, pieces that
 * float or scale up, and notice badges. Most tests build a record with Reward, start an effect,
 * and check positions, scales and the returned task as time runs. A collected reward flies for 1
 * second, then its target punches for 0.3 seconds, and only then does the task complete. Finished
 * items are reused, so several tests count the live ones to see whether an effect took an old item
 * or a new one.
 */
using static Tamber.UI.UIGlobalAnimation;

namespace Cinderline.Kit.Tests;

public sealed class HudTests() : SceneTest("kit_demo")
{
    private static UIGlobal Hud => UIGlobal.Required;

    private static UIGlobalAnimationSettingManager Stack => UIGlobalAnimationSettingManager.Instance;

    /// <summary>
    /// Holds live items only: a landed one drops out and shows up again when it is reused.
    /// </summary>
    private static List<UIGlobalDoJumpItem> Jumpers => Scenes.FindAll<UIGlobalDoJumpItem>();

    [Fact]
    public void TheTopSettingPlacesThePiecesAndTheLastPopHidesThem()
    {
        var gold = Get<RectTransform>("Gold");
        var menu = Get<UIGlobalAnimationSetting>("Menu");
        var shop = new SettingInfo
        {
            Name = "Shop",
            LstItems = [new() { Name = "Gold", Enable = true, UseCustom = true, Anchor = Alignment.BottomLeft, AnchorPos = new(200f, 300f) }],
        };

        menu.Show();
        // The raycaster comes back on when the pieces have arrived, so this measures the length of
        // the move.
        AssertTakes(0.35f, () => Get<PointerRaycaster>("Hud").Enabled);
        Stack.Add(shop);
        Host.Run(0.5f);
        AssertNear(new Vector2(100f, 150f), gold.ScreenPosition);

        menu.Show();
        // Adding the shop again moves it back above the menu. The log lists the stack from bottom
        // to top, each name once: "Menu->Shop->".
        Stack.Add(shop);
        Stack.Log();
        Assert.Equal(["Menu->Shop->"], TakeErrors());
        Stack.Remove(shop);
        Host.Run(0.5f);
        AssertNear(new Vector2(0f, -48f), gold.AnchoredPosition);

        menu.Hide();
        Host.Run(0.5f);
        AssertNear(new Vector2(0f, 140f), gold.AnchoredPosition);
        Assert.False(gold.Require<Canvas>().Enabled);
    }

    [Fact]
    public void ACollectedItemLandsThenPunchesAndItsObjectIsReused()
    {
        var coin = Get<Transform>("Coin");
        var param = Reward("Gold", 5);
        var collect = Hud.JumpComp.PlayCollectItem(param);
        var item = Jumpers.Single();
        // The record was made without a goal; PlayCollectItem filled in the screen position of the
        // coin.
        AssertNear(coin.ScreenPosition, param.ToScreenPoint);
        AssertTakes(1f, () => !item.IsLive);
        AssertNear(coin.ScreenPosition, item.Transform.ScreenPosition, tolerance: 2f);
        Host.Run(0.15f);
        // Halfway through the punch of 0.3 seconds the coin is at its largest, 1.2 times its size.
        Assert.Equal(1.2f, coin.LocalScale.X, tolerance: 0.02);
        AssertTakes(0.15f, () => collect.IsCompletedSuccessfully);
        Assert.Equal(Vector3.One, coin.LocalScale);

        Hud.JumpComp.PlaySpendItem(Reward("Gold", -5)).Forget();
        Assert.Same(item, Jumpers.Single());
        // The reused item is still flying, so a second spend needs another one, which makes two.
        Hud.JumpComp.PlaySpendItem(Reward("Gold", -5)).Forget();
        Host.Run(0.1f);
        Assert.Equal(2, Jumpers.Count);
        // Spending punches the coin at the start, whereas collecting does so at the landing.
        Assert.True(coin.LocalScale.X > 1f);
    }

    [Fact]
    public void APunchBegunDuringAnotherStartsAgainFromRestAndDoesNotAddUp()
    {
        var coin = Get<Transform>("Coin");
        var target = Assert.Single(Scenes.FindAll<UIGlobalDoJumpTarget>(), target => target.Target == coin);
        var first = target.Play();
        // Stops at the peak of the first punch, where a second one that built on the current scale
        // would go furthest wrong.
        Host.Run(0.15f);
        var second = target.Play();
        Assert.Equal(1f, coin.LocalScale.X);

        var largest = 0f;
        // The condition also samples the scale while the host runs, so that the peak is caught and
        // not just the final value.
        Assert.True(Host.RunUntil(() =>
        {
            largest = MathF.Max(largest, coin.LocalScale.X);
            return second.IsCompletedSuccessfully;
        }));

        Assert.True(first.IsCompletedSuccessfully);
        // A single punch peaks at 1.2. The lower bound shows that the second one really played,
        // the upper that the two did not add up.
        Assert.InRange(largest, 1.15f, 1.2f);
        Assert.Equal(Vector3.One, coin.LocalScale);
    }

    [Theory]
    [InlineData(0.25f, 1.25f)]
    [InlineData(0f, 1f)]
    [InlineData(-1f, 1f)]
    public void ARewardWaitsItsDelayWhereItIsThenFliesTheWholeWay(float delay, float landing)
    {
        var param = Reward("Gold", 1);
        param.Delay = delay;
        var collect = Hud.JumpComp.PlayCollectItem(param);
        var item = Jumpers.Single();
        var rest = item.Transform.ScreenPosition;
        // Stops just before the delay ends. For delays of 0 and -1 the time is negative and counts
        // as none.
        Host.Run(delay - 0.05f);
        AssertNear(rest, item.Transform.ScreenPosition);

        // Takes off the time already run: with a delay of 0.25, 0.2 seconds have passed and 1.05
        // remain until 1.25. A negative delay acts like 0.
        AssertTakes(landing - MathF.Max(0f, delay - 0.05f), () => !item.IsLive);
        AssertNear(Get<Transform>("Coin").ScreenPosition, item.Transform.ScreenPosition, tolerance: 2f);
        // The item has landed, but the punch of the target still has to play.
        Assert.False(collect.IsCompleted);
    }

    [Fact]
    public void AnItemReusedInTheFrameItLandsStartsWhereItShould()
    {
        var second = Reward("Gold", 1);
        PlayTwo().Forget();
        Host.Run(1.2f);
        // The second jump starts as soon as the first one's task ends, and Single confirms that
        // both use one item. It has to be placed at the start of its own reward.
        AssertNear(second.FromScreenPoint, Jumpers.Single().Transform.ScreenPosition);

        async Task PlayTwo()
        {
            await Hud.JumpComp.Play(Reward("Gold", 1));
            await Hud.JumpComp.Play(second);
        }
    }

    [Fact]
    public void AnItemKeepsItsWayWhenTheCallerReusesItsRecord()
    {
        var param = Reward("Gold", 1);
        var goal = param.ToScreenPoint = new Vector2(300f, 700f);
        var jump = Hud.JumpComp.Play(param);
        var item = Jumpers.Single();
        // Changes the record in mid-flight. The item has to head for the goal it was given at the
        // start, not for this one.
        param.ToScreenPoint = Vector2.Zero;
        Host.Run(1.1f);

        Assert.True(jump.IsCompletedSuccessfully);
        AssertNear(goal, item.Transform.ScreenPosition);
    }

    [Fact]
    public void AnItemWhoseHudWasHiddenInFlightIsNotHandedOutTwice()
    {
        Hud.JumpComp.Play(Reward("Gold", 1)).Forget();
        // Switching the HUD off and on interrupts the item, which gives it a second occasion to
        // return to the pool besides its landing.
        Hud.SceneObject.SetActive(false);
        Hud.SceneObject.SetActive(true);
        Host.Run(1.1f);

        Hud.JumpComp.Play(Reward("Gold", 1)).Forget();
        Hud.JumpComp.Play(Reward("Gold", 1)).Forget();
        // Had the item been returned twice, both jumps would share it and the count would be 1.
        Assert.Equal(2, Jumpers.Count);
    }

    [Fact]
    public void ARewardWhoseHudBlinksInFlightLandsAndTheNextFliesOnAnItemOfItsOwn()
    {
        var coin = Get<Transform>("Coin");
        var first = Hud.JumpComp.PlayCollectItem(Reward("Gold", 1));
        var firstItem = Jumpers.Single();
        Host.Run(0.2f);
        Hud.SceneObject.SetActive(false);
        Hud.SceneObject.SetActive(true);

        var second = Hud.JumpComp.PlayCollectItem(Reward("Gold", 2));
        // The first item is still in flight after the blink, so the second reward must not take it
        // over.
        var secondItem = Assert.Single(Jumpers, item => item != firstItem);
        Host.Run(0.75f);
        // By now 0.95 seconds have passed for the first reward and 0.75 for the second, so both
        // are in the air. Sorting makes the order in which they are found irrelevant.
        Assert.Equal(["+1", "+2"], Scenes.FindAll<Text>().Where(text => text.Value.StartsWith('+')).Select(text => text.Value).Order());

        AssertTakes(0.05f, () => !firstItem.IsLive);
        AssertNear(coin.ScreenPosition, firstItem.Transform.ScreenPosition, tolerance: 2f);
        // The punch still follows the landing, so the blink has not cut the first reward short.
        AssertTakes(0.3f, () => first.IsCompletedSuccessfully);
        Assert.True(Host.RunUntil(() => second.IsCompletedSuccessfully));
        AssertNear(coin.ScreenPosition, secondItem.Transform.ScreenPosition, tolerance: 2f);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.1f)]
    public void ARewardAwaitedAcrossASceneChangeEndsAsCancelled(float seconds)
    {
        var collect = Hud.JumpComp.PlayCollectItem(Reward("Gold", 1));
        var spend = Hud.JumpComp.PlaySpendItem(Reward("Gold", -1));
        var rise = Hud.FlyupComp.Play(Reward("Gold", 1));
        // At 0.2 seconds the collected reward is in flight, and at 1.1 it has landed and the coin
        // is punching. The scene change has to end the task in either phase.
        Host.Run(seconds);

        Scenes.LoadNow("kit_widgets");
        Host.Step(2);

        // The spend and the float-up may already be done at 1.1 seconds, so completion is accepted
        // for them. The collect needs 1.3 seconds and must be cancelled.
        Assert.All([collect, spend, rise], task => Assert.True(task.IsCanceled || task.IsCompletedSuccessfully));
        Assert.True(collect.IsCanceled);
    }

    [Theory]
    [InlineData(false, 2f)]
    [InlineData(true, 1f)]
    public void AJumpShowsItsEffectAndBringsAnEnlargedPictureBackOnlyWhenAsked(bool scaleBack, float scaleAtLanding)
    {
        var param = Reward("Gold", 1);
        (param.IconScale, param.ScaleIconBack) = (2f, scaleBack);
        var collect = Hud.JumpComp.PlayCollectItem(param);
        var picture = Jumpers.Single().FindBelow<UIIcon>()!.ImgIcon;
        Assert.Equal(2f, picture.Transform.LocalScale.X);
        Assert.True(IsShown("Glow"));

        // Stops 0.05 seconds before the landing, when a picture that scales back must already have
        // its normal size.
        Host.Run(0.95f);
        Assert.Equal(scaleAtLanding, picture.Transform.LocalScale.X, tolerance: 0.01);
        Assert.True(Host.RunUntil(() => collect.IsCompletedSuccessfully));
        // The glow is on from the start and goes off by the time the task, punch included, is
        // complete.
        Assert.False(IsShown("Glow"));
    }

    [Fact]
    public void AFloatUpRisesAndFadesThenGoesBackToItsPool()
    {
        var param = Reward("Gold", 2);
        var rise = Hud.FlyupComp.Play(param);
        var item = Scenes.Find<UIGlobalFlyupItem>()!;
        var picture = item.FindBelow<UIIcon>()!.ImgIcon;
        var start = item.Transform.Position;
        AssertNear(param.FromScreenPoint, item.Transform.ScreenPosition);

        AssertTakes(1f, () => rise.IsCompletedSuccessfully);
        Assert.Equal(start.Y + 1f, item.Transform.Position.Y, tolerance: 0.01);
        // The picture fades to 0.1 and not to nothing before the item is put away.
        Assert.Equal(0.1f, picture.Alpha, tolerance: 0.01);
        Assert.False(item.IsLive);

        param.EnableIcon = false;
        Hud.FlyupComp.Play(param).Forget();
        Assert.Same(item, Scenes.Find<UIGlobalFlyupItem>());
        // The reused item has to lose the traces of its last use: its alpha is back at 1, and the
        // picture is hidden as this record asks.
        Assert.Equal((1f, false), (picture.Alpha, picture.IsLive));
    }

    [Fact]
    public void AnItemWithoutATargetShowsNothing()
    {
        // No target takes "Coal", so the task is complete on return and no item is taken.
        Assert.True(Hud.JumpComp.PlayCollectItem(Reward("Coal", 1)).IsCompletedSuccessfully);
        Assert.Empty(Jumpers);
    }

    /// <summary>
    /// Positive amounts go to the gain text with a plus sign, and zero or less to the loss text. A
    /// custom text replaces the amount and goes to the gain text even when the amount is negative.
    /// </summary>
    [Theory]
    [InlineData(5, null, "+5", "")]
    [InlineData(0, null, "", "0")]
    [InlineData(-3, null, "", "-3")]
    [InlineData(-3, "Free", "Free", "")]
    public void TheQuantityShowsAsAGainOrALoss(double quantity, string? customText, string gain, string loss)
    {
        var param = Reward("Gold", quantity);
        param.CustomTxt = customText;
        Hud.ScaleUpComp.Play(param).Forget();

        Assert.Equal([gain, loss], Scenes.Find<UIGlobalScaleUpItem>()!.FindAllBelow<Text>().Select(text => text.Value));
    }

    [Fact]
    public void BadgesFollowTheirKey()
    {
        var notices = UINoticeManager<string>.Instance;
        var badge = Get<UINoticeBadge>("Settings/Badge");
        (bool, string?, string) Look() => (badge.IsLive, badge.Require<Image>().Sprite?.Name, badge.FindBelow<Text>()!.Value);
        Assert.False(badge.IsLive);

        notices.AddInfo("Settings", NoticeStatus.Green, "music");
        notices.AddInfo("Settings", NoticeStatus.Yellow, "sound");
        notices.AddInfo("Settings", NoticeStatus.Red, "sound");
        // Music and sound make 2. The second entry for sound is not counted, and its red does not
        // replace the yellow.
        Assert.Equal((true, "ui/badge_yellow_blank", "2"), Look());
        notices.RemoveInfo("Settings", NoticeStatus.Green, "music");
        Assert.Equal((true, "ui/badge_green_blank", "1"), Look());

        notices.UpdateInfo("Mail", NoticeStatus.Red, 7);
        badge.UpdateTrigger("Mail");
        // The badge now listens to "Mail", so clearing its former key must not hide it.
        notices.UpdateInfo("Settings", NoticeStatus.None, 0);
        Assert.Equal((true, "ui/badge_red_blank", "7"), Look());
        // The status None hides the badge even though the count is still 7.
        notices.UpdateInfo("Mail", NoticeStatus.None, 7);
        Assert.False(badge.IsLive);
    }

    /// <summary>
    /// Leaves the goal unset. Collecting fills it in from the target of the item type; a test that
    /// needs another goal sets it itself.
    /// </summary>
    private static UIGlobalObjectAnim.Param Reward(string itemType, double quantity) => new()
    {
        Info = new ItemInfo { ItemType = itemType, Quantity = quantity },
        CustomSprite = Assets.Require<Sprite>("ui/coin"),
        FromScreenPoint = new Vector2(100f, 200f),
    };
}
