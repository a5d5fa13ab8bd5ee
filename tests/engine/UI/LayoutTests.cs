/*
 * Checks where the row, column and grid layouts put their children and when they leave them alone.
 * Each test adds children to a layout group, steps the host so that the layout runs, and compares
 * places read through PlaceOf. Places are in canvas units from the middle of the group, with y
 * pointing up.
 */
namespace Cinderline.Engine.Tests;

public class LayoutTests : ScreenTest
{
    [Fact]
    public void ARowSkipsInactiveAndIgnoredChildrenAndGivesSpareRoomToThoseThatGrow()
    {
        var row = Add<RowLayout>(600f, 200f);
        (row.Spacing, row.Padding, row.Align) = (10f, new Padding(20f, 0f, 30f, 0f), Alignment.Top);
        var first = Add<Image>(100f, 50f, row);
        Add<Image>(parent: row).SceneObject.SetActive(false);
        var background = Add<LayoutElement>(parent: row);
        background.Ignored = true;
        var growing = Add<LayoutElement>(parent: row);
        growing.Grow = 1f;

        Host.Step(2);

        // The row spans -300 to 300. After 20 of padding the first child starts at -280, and the
        // growing one follows at -280 + 100 + 10 = -170. It takes what is left before the right
        // padding: 600 - 50 - 10 - 100 = 440.
        AssertNear(new Rect(-280f, 50f, 100f, 50f), PlaceOf(first));
        AssertNear(new Rect(-170f, 0f, 440f, 100f), PlaceOf(growing));
        AssertNear(new Rect(-50f, -50f, 100f, 100f), PlaceOf(background));
    }

    [Fact]
    public void AColumnFitsItselfAroundWrappedTextWithinOneFrame()
    {
        var column = Add<ColumnLayout>(300f);
        (column.Stretch, column.Spacing, column.Padding) = (true, 10f, new Padding(20f, 20f, 20f, 20f));
        column.SceneObject.Add<FitToContent>().Height = true;
        var text = Add<Text>(5000f, parent: column);
        text.Value = "Armoured armoured armoured";
        text.SceneObject.Add<FitToContent>().Height = true;
        var below = Add<Image>(height: 50f, parent: column);

        Host.Step();

        // Stretching cuts the text from 5000 to 260 units, which puts one word on each line.
        // Widths must be settled before heights: three lines of 48 give 144, and 20 + 144 + 10 +
        // 50 + 20 = 244.
        Assert.Equal(3, text.LineCount);
        AssertNear(new Vector2(300f, 244f), RectOf(column).Size);
        AssertNear(new Rect(-130f, -102f, 260f, 50f), PlaceOf(below));
    }

    [Fact]
    public void AGridTakesAsManyColumnsAsFitAndCentresItsShortLastRow()
    {
        var grid = Add<GridLayout>(320f, 210f);
        grid.Spacing = new Vector2(10f);
        var cells = Enumerable.Range(0, 4).Select(_ => Add<Image>(1f, 1f, grid)).ToList();

        Host.Step();

        // Three cells of 100 with two gaps of 10 fill the 320 exactly. The fourth cell stands
        // alone in the second row, centred at x = 0.
        AssertNear(new Rect(60f, 5f, 100f, 100f), PlaceOf(cells[2]));
        AssertNear(new Rect(-50f, -105f, 100f, 100f), PlaceOf(cells[3]));
    }

    [Fact]
    public void AGroupLeavesAnAnimatedChildAloneUntilItsPlaceChangesAndDoesNothingWhileOff()
    {
        var row = Add<RowLayout>(600f);
        var child = Add<Image>(parent: row);
        Host.Step();

        // Stands in for an animation. The group's computed place for the child is still 0, so the
        // shift of 7 must survive the next frame.
        child.RectTransform.AnchoredPosition += new Vector2(7f, 0f);
        Host.Step();
        Assert.Equal(7f, PlaceOf(child).Center.X);

        row.Enabled = false;
        Add<Image>(parent: row);
        Host.Step();
        Assert.Equal(7f, PlaceOf(child).Center.X);

        row.Enabled = true;
        Host.Step();
        // Two children of 100 now share the row, which moves the first one's place from 0 to -50,
        // and the shift is overwritten.
        Assert.Equal(-50f, PlaceOf(child).Center.X);
    }

    /// <summary>
    /// LocalPosition is where the pivot is, so adding the rect's minimum gives the lower left
    /// corner.
    /// </summary>
    private static Rect PlaceOf(Component child) => new(child.Transform.LocalPosition.XY + RectOf(child).Rect.Min, RectOf(child).Size);
}
