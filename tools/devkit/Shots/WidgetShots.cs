/*
 * Takes the widgets scene through four states in one go and saves each: a scrolled list, an open
 * drop-down, and a scene change while closing and when shut. The order matters, because each step
 * starts from the screen that the last one left.
 */
namespace Cinderline.Devkit;

/// <summary>Pictures of the engine's own UI.</summary>
internal static class WidgetShots
{
    private const int ListRows = 30;
    private const int ClosingFrames = 12;
    private const int ShutFrames = 14;

    [Shot("engine/widgets", Scene = "widgets")]
    private static void Widgets(Shot shot)
    {
        var gallery = Scenes.FindObject("Gallery")!;
        var row = Assets.Load<Template>("button")!.Root.Require<Button>();
        var list = gallery.FindBelow<ScrollList>()!;
        list.Init(ListRows, (_, index) =>
        {
            var button = list.TakeRow(row);
            button.FindBelow<Text>()!.SetNumber(index, "Row ");
            return button;
        });
        shot.Host.Step();
        shot.Host.Input.Scroll(shot.Host.PointOf(list), notches: -1.5f);
        shot.Capture();

        shot.Host.Click(gallery.FindBelow<DropDown>()!);
        shot.Capture("drop-down");

        // Each capture runs a frame itself, so these two pictures come 13 and 28 frames after this
        // call.
        SceneTransition.To("widgets");
        shot.Host.Step(ClosingFrames);
        shot.Capture("closing");
        shot.Host.Step(ShutFrames);
        shot.Capture("shut");
    }
}
