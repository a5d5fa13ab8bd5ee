/*
 * Opens the menus at four window sizes and compares screen rectangles to find texts, toasts and
 * scenery that are cut off, overlap or drift apart. OpenIn restarts the menu and then resizes the
 * window, so items must be given before it and layouts measured after it. ShownGraphics picks what
 * is really drawn and Inked narrows a text's box to its letters; the overlap checks rest on these
 * two.
 */
namespace Vo.Tests;

/// <summary>The menus in windows from tall and narrow to wide and low, where what they show must stay whole and apart.</summary>
public sealed class WindowShapeTests : MainMenu
{
    private const string Hat = "Helmet_Stetson";

    /// <summary>The share of a line's height above and below its letters.</summary>
    private const float LineSpacingShare = 0.12f;

    /// <summary>
    /// Width over height runs from 0.4 to about 1.8, with two upright and two lying shapes.
    /// </summary>
    public static TheoryData<int, int> Shapes => new() { { 400, 1000 }, { 540, 960 }, { 1000, 600 }, { 1920, 1080 } };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheToastOfAPieceThatCannotBeEnhancedCoversNoneOfIt(int width, int height)
    {
        var hat = Own(Hat);
        OpenIn(width, height);
        Press("EquipTab");
        Press(Scenes.FindAll<UIEquipmentListPanelItem>().Single(cell => cell.FindBelow<UIEquipmentItem>()!.Info!.Uid == hat.Uid));
        var content = Scenes.FindObject("EquipmentItemInfo")!.Require<UIPopup>().Container.RectTransform!;

        // A plain click, since Press would let 0.6 s pass and the toast's first frames would go
        // unchecked.
        Host.Click(Shown("Enhance")!);
        var screen = new Rect(Vector2.Zero, Host.Display.Size.ToVector2());
        // Covers three seconds whatever the frame length, for example 180 steps at 1/60 s.
        for (var frame = 0; frame < 3f / Host.FrameSeconds; frame++)
        {
            Host.Step();
            // Frames without a toast, or with one too faint to hide anything, are not judged.
            if (Scenes.Find<UIAlertItemWithEffect>() is not { } toast || toast.AlertBackground.Alpha < 0.05f)
            {
                continue;
            }

            var seen = toast.AlertBackground.RectTransform.ScreenRect;
            Assert.Equal("Not enough enhance material!", toast.AlertMessage.Value);
            // A rectangle equals its intersection with the screen only if it lies wholly inside.
            Assert.True(screen.Intersection(seen) == seen, $"The toast at {seen} leaves the screen {screen}.");
            Assert.DoesNotContain(ShownGraphics(content), graphic => graphic.RectTransform.ScreenRect.Overlaps(seen));
        }
    }

    /// <summary>Each screen and popup of the menu, reached by clicks, and the names of the objects that must keep together.</summary>
    public static TheoryData<int, int, string> ScreensAt()
    {
        var data = new TheoryData<int, int, string>();
        foreach (var (width, height) in new[] { (400, 1000), (540, 960), (1000, 600), (1920, 1080) })
        {
            // Each entry lists the objects to press, parted by spaces; the empty one stays on the
            // opening screen. Six entries at four sizes make 24 cases.
            foreach (var screen in new[] { "", "EquipTab", "EquipTab HeroStats", "EquipTab HelmetSlot", "EquipTab Merge", "TalentTab" })
            {
                data.Add(width, height, screen);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(ScreensAt))]
    public void EveryScreenShowsItsTextsWholeAndApart(int width, int height, string presses)
    {
        // One piece is worn and another only owned, so that the slot and the lists have something
        // to show.
        Wear(Hat);
        Own("Weapon_Revolver");
        OpenIn(width, height);
        // Dropping empty entries turns the empty string into no presses at all.
        foreach (var name in presses.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Press(name);
        }

        Host.Run(0.5f);
        var top = UIManager.GetTopVisiblePopup()!;
        var screen = new Rect(Vector2.Zero, Host.Display.Size.ToVector2());
        // Blank texts are dropped because they have no letters to measure. Only the topmost popup
        // counts, as texts beneath it may rightly be covered.
        var texts = ShownGraphics(top.Container.RectTransform!).OfType<Text>().Where(text => text.Value.Trim() != "").ToList();
        Assert.NotEmpty(texts);
        foreach (var text in texts)
        {
            var seen = text.RectTransform.ScreenRect;
            Assert.True(screen.Intersection(seen) == seen, $"'{text.Value}' at {seen} is cut off by the window's edge {screen}.");
            Assert.False(text.Overflows, $"'{text.Value}' does not fit its box.");
            var touched = texts.Find(other => other != text && Inked(other).Overlaps(Inked(text)));
            // The message is built even when the check passes, so the second measurement has to be
            // skipped when nothing was touched.
            Assert.True(touched is null, $"'{text.Value}' at {Inked(text)} overlaps '{touched?.Value}' at {(touched is null ? "" : Inked(touched))}.");
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheTalentCardsAndDrawKeepTogether(int width, int height)
    {
        OpenIn(width, height);
        Press("TalentTab");

        var cards = Shown("Cards")!.Require<RectTransform>().ScreenRect;
        var draw = Shown("DrawButton")!.Require<RectTransform>().ScreenRect;
        // Whichever of the two lies higher, one difference is the gap and the other is negative.
        // With cards from 200 to 800 and the button from 100 to 180 these are 20 and -700, so 20,
        // within half the button's height of 80. An overlap makes both negative and fails.
        var gap = MathF.Max(cards.Min.Y - draw.Max.Y, draw.Min.Y - cards.Max.Y);
        Assert.InRange(gap, 0f, draw.Height / 2f);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheAdventureLandSpansTheWindowAndLiesUnderItsButtons(int width, int height)
    {
        OpenIn(width, height);
        var land = Shown("Adventure/Foreground")!.Require<RectTransform>();
        var start = Shown("Adventure/Start")!.Require<RectTransform>();

        // Eight looks 0.37 s apart cover almost three seconds, so a moving band is seen in several
        // positions.
        for (var turn = 0; turn < 8; turn++)
        {
            Host.Run(0.37f);
            foreach (var band in Shown("Adventure")!.FindAllBelow<Image>().Where(image => image.Tiled))
            {
                var seen = band.RectTransform.ScreenRect;
                Assert.True(seen.Min.X <= 0f && seen.Max.X >= width, $"{band.Transform.Parent!.SceneObject} leaves part of the window bare: {seen}.");
            }
        }

        Assert.True(land.ScreenRect.Contains(start.ScreenRect.Center), "START floats below the land.");
    }

    /// <summary>
    /// Where a text's letters stand on screen, their lines' spacing left out: boxes may touch where the letters do not.
    /// </summary>
    private static Rect Inked(Text text)
    {
        // Starts from the first character, so the text must not be empty; the loop then widens the
        // box to take in the others.
        var local = text.BoxOf(0);
        for (var i = 1; i < text.CharacterCount; i++)
        {
            var box = text.BoxOf(i);
            local = Rect.Between(Vector2.Min(local.Min, box.Min), Vector2.Max(local.Max, box.Max));
        }

        // The share is taken from the height of the whole block: 50 high loses 6 at the top and 6
        // at the bottom, leaving 38.
        var leading = local.Height * LineSpacingShare;
        local = new Rect(local.X, local.Y + leading, local.Width, local.Height - 2f * leading);
        // The trimming is done in local units and the corners are converted last, so it scales
        // with the text.
        return Rect.Between(text.RectTransform.LocalToScreen(local.Min), text.RectTransform.LocalToScreen(local.Max));
    }

    private static void Wear(string id)
    {
        // The piece must be in the inventory first, since equipping goes by its Uid; the slot
        // comes from the configured type, so the id has to exist there.
        var piece = Own(id);
        Player.Equipment.Equip(ConfigManager.Equipment.GetById(id)!.Type, piece.Uid);
    }

    /// <summary>
    /// Leaves out graphics that are disabled, inactive through a parent or without area, as they
    /// cover nothing on screen.
    /// </summary>
    private static IEnumerable<Graphic> ShownGraphics(RectTransform under) =>
        under.FindAllBelow<Graphic>().Where(graphic =>
            graphic.Enabled && graphic.SceneObject.IsActiveInScene && graphic.RectTransform.Size is { X: > 0f, Y: > 0f });

    private void OpenIn(int width, int height)
    {
        ReturnWith();
        // Resized after the restart, so the open menu has to adapt; the half second lets its
        // layout settle.
        Host.Display.Size = new Int2(width, height);
        Host.Run(0.5f);
    }
}
