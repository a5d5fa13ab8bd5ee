namespace Vo.Tests;

/// <summary>The menus in windows from tall and narrow to wide and low, where what they show must stay whole and apart.</summary>
public sealed class WindowShapeTests : MainMenu
{
    private const string Hat = "Helmet_Stetson";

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

        Host.Click(Shown("Enhance")!);
        var screen = new Rect(Vector2.Zero, Host.Display.Size.ToVector2());
        for (var frame = 0; frame < 3f / Host.FrameSeconds; frame++)
        {
            Host.Step();
            if (Scenes.Find<UIAlertItemWithEffect>() is not { } toast || toast.AlertBackground.Alpha < 0.05f)
            {
                continue;
            }

            var seen = toast.AlertBackground.RectTransform.ScreenRect;
            Assert.Equal("Not enough enhance material!", toast.AlertMessage.Value);
            Assert.True(screen.Intersection(seen) == seen, $"The toast at {seen} leaves the screen {screen}.");
            Assert.DoesNotContain(ShownGraphics(content), graphic => graphic.RectTransform.ScreenRect.Overlaps(seen));
        }
    }

    private static IEnumerable<Graphic> ShownGraphics(RectTransform under) =>
        under.FindAllBelow<Graphic>().Where(graphic =>
            graphic.Enabled && graphic.SceneObject.IsActiveInScene && graphic.RectTransform.Size is { X: > 0f, Y: > 0f });

    private void OpenIn(int width, int height)
    {
        ReturnWith();
        Host.Display.Size = new Int2(width, height);
        Host.Run(0.5f);
    }
}
