/*
 * Checks the widgets that present items: single entries, lists, countdowns and the waiting
 * overlay, all in the item gallery scene. The constructor finds the list and registers a sprite
 * lookup that answers at once, so a test can read a picture directly after Setup. List tests fill
 * the list with numbered coins, whose amounts then identify the entries and their order. Countdown
 * tests let time run and compare the text and the number of callbacks.
 */
namespace Cinderline.Kit.Tests;

public sealed class ItemWidgetTests : SceneTest
{
    private readonly UIItemList _list;

    public ItemWidgetTests() : base("gallery_items")
    {
        _list = Get<UIItemList>("List");
        // The task is already complete when returned, so the icon has its sprite without waiting
        // for a frame.
        UIIcon.RegisterGetSpriteFunc((id, _, _) => Task.FromResult(Assets.Load<Sprite>($"ui/{id}")));
    }

    /// <summary>
    /// Amounts of 0.5 and -0.5 stay below the threshold and hide the text, even with a custom one.
    /// "MAX" replaces the amount only when it is negative: 5 still shows "+5".
    /// </summary>
    [Theory]
    [InlineData(5, "", "+5")]
    [InlineData(5, "MAX", "+5")]
    [InlineData(-3, "", "-3")]
    [InlineData(-3, "MAX", "MAX")]
    [InlineData(0.5, "", null)]
    [InlineData(-0.5, "MAX", null)]
    public void AnItemShowsItsNameAndAQuantityThatReachesTheThreshold(double quantity, string quantityText, string? expected)
    {
        UIItem.RegisterItemName((id, type) => $"{type} {id}");
        var item = Get<UIItem>("List/Item");

        item.Setup(new ItemInfo { Id = "star", ItemType = "Gold", Quantity = quantity, QuantityStr = quantityText });

        Assert.Equal(("Gold star", "ui/star"), (item.TxtName!.Value, item.Icon.ImgIcon.Sprite!.Name));
        Assert.Equal(expected, QuantityOf(item));
    }

    /// <summary>
    /// In this overload the flag drops the plus sign, and zero and negative amounts hide the text
    /// instead of showing it.
    /// </summary>
    [Theory]
    [InlineData(2, false, "+2")]
    [InlineData(2, true, "2")]
    [InlineData(0, false, null)]
    [InlineData(-2, false, null)]
    public void AnItemWithItsOwnSpriteShowsOnlyPositiveQuantities(int quantity, bool suffix, string? expected)
    {
        var item = Get<UIItem>("List/Item");

        item.Setup(Assets.Require<Sprite>("ui/star"), null, quantity, forceUseSuffix: suffix);

        Assert.Equal(expected, QuantityOf(item));
    }

    [Theory]
    [InlineData(1234567, "+1,234,567")]
    [InlineData(1234.6, "+1,235")]
    [InlineData(999, "+999")]
    [InlineData(1000, "+1,000")]
    [InlineData(-3000000, "-3,000,000")]
    [InlineData(-1, "-1")]
    public void AnAmountOfMoneyShowsGroupsOfThousandsAndNoDecimals(double quantity, string expected)
    {
        var wallet = Get<UIItem>("Wallet");

        wallet.Setup(new ItemInfo { Id = "coin", ItemType = "Gold", Quantity = quantity });
        Assert.Equal(expected, QuantityOf(wallet));

        // The overload for whole numbers has to format alike, so 1234.6 is rounded to 1235 first.
        // It hides negative amounts, hence the null expected below.
        wallet.Setup(null, "Gold", (int)Math.Round(quantity));
        Assert.Equal(quantity >= 1 ? expected : null, QuantityOf(wallet));
    }

    [Theory]
    [InlineData(true, "+3")]
    [InlineData(false, "")]
    public void AnItemJumpsWithItsOwnAmountToItsPlaceOnTheHud(bool enableText, string expected)
    {
        _list.Setup(Coins(3));
        Host.Step();

        // Index 2 is the third coin, whose amount is 3; that is where the expected "+3" comes
        // from.
        var jump = _list.ListItems[2].PlayJump(enableText);
        Host.Step();

        var flying = Assert.Single(Scenes.FindAll<UIGlobalDoJumpItem>());
        // A flying item has a gain and a loss text, and the loss stays empty for a positive
        // amount.
        Assert.Equal([expected, ""], flying.FindAllBelow<Text>().Select(text => text.Value));
        Assert.Equal("ui/coin", flying.FindBelow<UIIcon>()!.ImgIcon.Sprite!.Name);
        Assert.True(Host.RunUntil(() => !flying.IsLive));
        AssertNear(Get<Transform>("Purse").ScreenPosition, flying.Transform.ScreenPosition, tolerance: 2f);
        Assert.True(Host.RunUntil(() => jump.IsCompletedSuccessfully));
    }

    /// <summary>
    /// Without a refresh the two surplus entries stay as children for later use: 5 children, 3 of
    /// them in use. With a refresh four of the five old entries are destroyed and one is kept,
    /// which leaves 3 children.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 3)]
    [InlineData(true, 3, 1)]
    public void AShorterListReusesItsItemsUnlessItIsRefreshed(bool refresh, int children, int reused)
    {
        _list.Setup(Coins(5));
        var before = _list.ListItems.ToList();

        _list.Setup(Coins(3), forceRefresh: refresh);
        // Gives destroyed entries a frame to go before the children are counted.
        Host.Step();

        Assert.Equal(_list.ListItems, _list.FindAllBelow<UIItem>());
        Assert.Equal(["+1", "+2", "+3"], _list.ListItems.Select(QuantityOf));
        Assert.Equal((children, reused), (_list.Transform.Children.Count, _list.ListItems.Intersect(before).Count()));
        Assert.Equal(refresh ? 1 : 5, before.Count(item => item.Exists()));
    }

    [Fact]
    public void RefreshingAShorterListLeavesNoCopiesBehind()
    {
        var roots = Scenes.Roots.Count;
        var items = Scenes.FindAll<UIItem>(includeInactive: true).Count;
        // Repeats growing, shrinking and refreshing, so that a copy left over in each round would
        // add up.
        for (var round = 0; round < 3; round++)
        {
            _list.Setup(Coins(5));
            _list.Setup(Coins(2));
            _list.Setup(Coins(3), forceRefresh: true);
            Host.Step();
        }

        Assert.Equal(roots, Scenes.Roots.Count);
        // The list starts with one entry and ends with three, so exactly two more may exist,
        // inactive ones included.
        Assert.Equal(items + 2, Scenes.FindAll<UIItem>(includeInactive: true).Count);
        Assert.Equal(_list.ListItems, _list.FindAllBelow<UIItem>());
        Assert.Equal(["+1", "+2", "+3"], _list.ListItems.Select(QuantityOf));
    }

    [Fact]
    public void AllItemsJumpAtOnceEachFromItsOwnPlace()
    {
        _list.Setup(Coins(3));
        Host.Step();

        var jump = _list.PlayJumpEffect();
        // Only two frames, so the copies are still close to where they started and can be matched
        // by their horizontal position.
        Host.Step(2);

        var flying = Scenes.FindAll<UIGlobalDoJumpItem>();
        Assert.Equal(3, flying.Count);
        Assert.All(_list.ListItems, item =>
            Assert.Contains(flying, copy => MathF.Abs(copy.Transform.ScreenPosition.X - item.Transform.ScreenPosition.X) < 5f));
        Assert.True(Host.RunUntil(() => jump.IsCompletedSuccessfully));
    }

    /// <summary>
    /// Time is counted in whole seconds, rounded up: 2.5 takes 3, and 0 reports at once. A custom
    /// text replaces the zeros at the end, but null and an empty one leave them.
    /// </summary>
    [Theory]
    [InlineData(2, null, 2, "00:00:00")]
    [InlineData(2.5, "READY", 3, "READY")]
    [InlineData(0, "", 0, "00:00:00")]
    public void ACountdownReportsItsTimeOutOnce(double seconds, string? custom, int ticks, string text)
    {
        var timeOuts = 0;
        Get<UITimeRemainCountdown>("Countdown").Setup(seconds, custom, () => timeOuts++);

        AssertTakes(ticks, () => timeOuts > 0);
        // Runs on past the end, so that a second report would be counted.
        Host.Run(3f);

        Assert.Equal((1, text), (timeOuts, Get<Text>("Countdown").Value));
    }

    /// <summary>
    /// The same 2 days and 3 hours read differently because the two countdowns in the scene have
    /// different options. Under a day, 10865 seconds become 03:01:05, and "Offer" shows nothing at
    /// zero.
    /// </summary>
    [Theory]
    [InlineData("Countdown", 2 * 86400 + 3 * 3600, "02d03h")]
    [InlineData("Offer", 2 * 86400 + 3 * 3600, "2d")]
    [InlineData("Offer", 3 * 3600 + 65, "03:01:05")]
    [InlineData("Offer", 0, "")]
    public void ACountdownWritesDaysAsItsOptionsAsk(string name, double seconds, string text)
    {
        Get<UITimeRemainCountdown>(name).Setup(seconds);

        Assert.Equal(text, Get<Text>(name).Value);
    }

    [Fact]
    public void ACountdownRestsWhileDisabledAndCanBeRestartedFromItsCallback()
    {
        var countdown = Get<UITimeRemainCountdown>("Countdown");
        var isDone = false;
        // The callback sets up the same countdown that is just reporting its end, so the ending
        // must not wipe out the new start.
        countdown.Setup(2, cb: () => countdown.Setup(1, cb: () => isDone = true));
        Host.Run(1.5f);
        countdown.Enabled = false;
        Host.Run(5f);
        // One whole second passed before the pause, and the 5 seconds while disabled take nothing
        // off.
        Assert.Equal("00:01", Get<Text>("Countdown").Value);

        countdown.Enabled = true;
        // One second is left of the first countdown and one belongs to the second, started by the
        // callback.
        AssertTakes(2f, () => isDone);
    }

    [Fact]
    public void TheWaitingOverlayShowsOneLookAtATime()
    {
        // The order has to match the numeric values of the options, which serve as the index
        // below.
        string[] looks = ["Empty", "Spinner", "Progress"];
        Assert.DoesNotContain(looks, IsShown);

        foreach (var option in Enum.GetValues<UILoadingOverlay.Option>())
        {
            UILoadingOverlay.Required.Show(option);
            Host.Step();
            // Each Show follows the last without a Hide between them, so it has to put away the
            // previous look itself.
            Assert.Equal([looks[(int)option]], looks.Where(IsShown));
        }

        UILoadingOverlay.Required.Hide();
        Assert.DoesNotContain(looks, IsShown);
    }

    /// <summary>
    /// Gives null for a hidden text, which sets it apart from a visible but empty one.
    /// </summary>
    private static string? QuantityOf(UIItem item) => item.TxtQuantity!.SceneObject.IsActive ? item.TxtQuantity.Value : null;

    /// <summary>
    /// The amounts run from 1 to count, so the labels also reveal the order of the entries and any
    /// that are missing.
    /// </summary>
    private static List<ItemInfo> Coins(int count) =>
        [.. Enumerable.Range(1, count).Select(quantity => new ItemInfo { Id = "coin", ItemType = "Gold", Quantity = quantity })];
}
