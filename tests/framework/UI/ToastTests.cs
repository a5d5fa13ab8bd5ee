namespace Orvel.UI.Tests;

public sealed class ToastTests : UITest
{
    private List<Text> TextsOnScreen => Manager.FindAllBelow<Text>();

    [Theory]
    [InlineData(1f, "first", 6f)]
    [InlineData(1.7f, "second", 7f)]
    [InlineData(2.5f, "second", 7f)]
    [InlineData(6f, "second", 7f)]
    [InlineData(8f, "second", 7f)]
    public void ASecondToastIsDroppedOrTakesOverTheOneItem(float after, string survivor, float secondsLeft)
    {
        UIManager.ShowAlertMessage("first", AlertType.Normal);
        Host.Run(after);
        UIManager.ShowAlertMessage("second", AlertType.Error);

        Host.Run(secondsLeft - 2.2f);
        var text = Assert.Single(TextsOnScreen);
        Assert.Equal(survivor, text.Value);
        Assert.Equal(survivor == "first" ? Color.White : Color.Red, text.Color);
        Assert.Equal(400f, text.Transform.Parent!.LocalPosition.Y, 0.01f);

        Host.Run(2.4f);
        Assert.Empty(TextsOnScreen);
        Assert.Single(Manager.FindAllBelow<UIAlertItemWithEffect>(includeInactive: true));
    }

    [Fact]
    public void PlainToastsQueueUpKeepTheOrderOfTheirEntriesAndReuseTheirLines()
    {
        var toasts = Manager.FindBelow<UIAlertManager>()!;
        toasts.ShowAlertMessage(AlertType.Normal, ["+5", Sprite.White, "gold", 7]);
        toasts.ShowAlertMessage("later", AlertType.Normal);
        Assert.Equal(["+5", null, "gold"], toasts.FindAllBelow<Graphic>().Select(entry => (entry as Text)?.Value));
        Assert.Equal(["[Show Alert] Wrong data"], Host.Errors);

        Host.Run(2.2f);
        Assert.Equal("later", Assert.Single(TextsOnScreen).Value);

        Host.Run(1f);
        toasts.ShowAlertMessage("again", AlertType.Normal);
        Assert.Equal("again", Assert.IsType<Text>(Assert.Single(toasts.FindAllBelow<Graphic>())).Value);
    }
}
