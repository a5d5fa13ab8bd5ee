/*
 * Checks where UITooltip places its box, how it opens and closes, and what it logs on wrong input.
 * Show takes a position, a PosSetting, the name of a content and that content's parameter. Closing
 * has two stages: IsActive turns false at once, while the visible part takes about 0.25 seconds to
 * go. Many checks therefore run the host between calls to catch the tooltip halfway.
 */
namespace Cinderline.Kit.Tests;

public sealed class TooltipTests() : SceneTest("gallery_items")
{
    private static readonly UITooltip.PosSetting Setting =
        new() { ScreenPoint = new Vector2(260f, 400f), Size = new Vector2(400f, 300f) };

    private static UITooltip Tooltip => UITooltip.Required;

    [Fact]
    public void OneContentMovesToEachSideOfThePoint()
    {
        // The way from the point to the middle of the box, for each position in turn.
        Int2[] ways =
        [
            new(-1, 1), new(0, 1), new(1, 1), new(-1, -1), new(0, -1), new(1, -1),
            new(-1, 1), new(-1, 0), new(-1, -1), new(1, 1), new(1, 0), new(1, -1),
        ];
        // The enum's numeric value indexes the table above, so a reordered or added position needs
        // the same change there.
        foreach (var position in Enum.GetValues<UITooltip.Position>())
        {
            Tooltip.Show(position, Setting, "Text", "Coal");
            Host.Run(0.5f);

            // Inactive objects are counted as well, so one match proves that a single content is
            // moved between positions and not copied for each.
            var box = Assert.Single(Scenes.FindAll<UITooltipText>(includeInactive: true)).RTrans.ScreenRect;
            var way = box.Center - Setting.ScreenPoint;
            // Rounding before taking the sign turns a stray offset such as 0.3 into 0, so that a
            // centred box counts as centred.
            Assert.Equal(ways[(int)position], new Int2(Math.Sign(MathF.Round(way.X)), Math.Sign(MathF.Round(way.Y))));
            // The box covers half the set size on screen: 400 by 300 becomes 200 by 150.
            AssertNear(Setting.Size / 2f, box.Size);
            Assert.False(box.Contains(Setting.ScreenPoint));
            Assert.Equal(position.ToString(), Assert.Single(Scenes.FindAll<UITooltipPosition>()).SceneObject.Name);
        }
    }

    [Fact]
    public void TheButtonClosesItBeforeCallingBackSoThatAnotherCanOpen()
    {
        var next = new UITooltipTextButton.Param { Message = "Sure?", ButtonText = "YES" };
        // The callback opens another tooltip. If the first closed after the callback, it would
        // close the new one too.
        var first = new UITooltipMessage.Param { OnClick = () => Tooltip.Show(UITooltip.Position.Top, Setting, "TextButton", next) };
        Tooltip.Show(UITooltip.Position.Top, Setting, "Message", first);
        Host.Run(0.5f);

        Host.Click(Get<Button>("Message/Confirm"));
        Host.Run(0.5f);
        Assert.True(Tooltip.IsActive);
        Assert.Equal(["Sure?", "YES"], Tooltip.FindAllBelow<Text>().Select(text => text.Value));

        Host.Click(Get<Button>("TextButton/Confirm"));
        Assert.False(Tooltip.IsActive);
        AssertTakes(0.25f, () => !IsShown("Top"));
    }

    [Fact]
    public void ATooltipSwitchedOffWhileItOpensOrClosesComesBackHavingDoneSo()
    {
        Tooltip.Show(UITooltip.Position.Top, Setting, "Text", "Coal");
        Host.Run(0.1f);
        // Switching the object off interrupts the opening animation, which must come back finished
        // at full scale and not stuck partway.
        Blink();
        Assert.Equal(1f, Get<Transform>("Top").LocalScale.X);

        Host.Click(new Vector2(20f, 900f));
        Host.Run(0.1f);
        Blink();
        Assert.False(IsShown("Top"));

        // Opening once more shows that the interrupted close left nothing behind that would hide
        // the tooltip again or stop a later close.
        Tooltip.Show(UITooltip.Position.Top, Setting, "Text", "Coal");
        Host.Run(0.5f);
        Assert.True(IsShown("Top"));
        Host.Click(new Vector2(20f, 900f));
        AssertTakes(0.25f, () => !IsShown("Top"));
    }

    [Fact]
    public void ATooltipOpenedAgainWhileItClosesStaysOpenAndShowsItsBubbleOnlyIfAsked()
    {
        Tooltip.Show(UITooltip.Position.Top, Setting, "Text", "Coal");
        Host.Run(0.5f);
        Assert.True(IsShown("Top/Box/Bubble"));

        Host.Click(new Vector2(20f, 900f));
        Host.Run(0.1f);
        var bare = new UITooltip.PosSetting { ScreenPoint = Setting.ScreenPoint, Size = Setting.Size, EnableBg = false };
        Tooltip.Show(UITooltip.Position.Top, bare, "Text", "Ore");
        // One second outlasts the 0.25 seconds of closing, so a leftover close from the first
        // tooltip would show up here.
        Host.Run(1f);

        Assert.True(IsShown("Top"));
        Assert.Equal(1f, Get<Transform>("Top").LocalScale.X);
        Assert.False(IsShown("Top/Box/Bubble"));
    }

    [Theory]
    [InlineData("Recipe", "Not found tooltip content Recipe")]
    [InlineData("Message", "Param is null")]
    public void AMistakeIsLoggedAndAClickElsewhereStillClosesIt(string content, string error)
    {
        // The null parameter is a mistake only for the Message case; the Recipe case fails earlier
        // because no such content exists.
        Tooltip.Show(UITooltip.Position.Bot, Setting, content, null);
        Host.Step();
        Assert.Equal([error], TakeErrors());
        Assert.True(Tooltip.IsActive);

        Host.Click(new Vector2(20f, 900f));
        Assert.False(Tooltip.IsActive);
    }

    private void Blink()
    {
        Tooltip.SceneObject.SetActive(false);
        Host.Step();
        Tooltip.SceneObject.SetActive(true);
        Host.Run(1f);
    }
}
