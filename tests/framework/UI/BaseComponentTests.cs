/*
 * Exercises the place of a UIBaseComponent among its siblings and the rest pose it stores. The
 * constructor runs before each test and builds a fresh row of A, B and C; the tests read the
 * sibling order back as a string whose first letter is child 0.
 */
namespace Orvel.UI.Tests;

public sealed class BaseComponentTests : UITest
{
    private readonly UIBaseComponent[] _row;

    public BaseComponentTests()
    {
        var parent = new SceneObject("Row", Manager.Transform, rect: true);
        _row = [.. "ABC".Select(name => new SceneObject(name.ToString(), parent.Transform, rect: true).Add<UIBaseComponent>())];
    }

    private string Order => string.Concat(_row[0].Transform.Parent!.Children.Select(child => child.SceneObject.Name));

    [Fact]
    public void AnElementChangesPlacesWithItsSiblingsAndStaysWithinTheRow()
    {
        var (a, c) = (_row[0], _row[2]);
        a.BringForward();
        Assert.Equal("BAC", Order);
        a.MoveToTop();
        Assert.Equal("BCA", Order);
        a.BringForward();
        Assert.Equal("BCA", Order);
        // C goes to child 0 and stays there when asked to go further back, so the row reads CBA.
        // One step back then takes A from place 2 to 1, giving CAB.
        c.MoveToBack();
        c.BringBackward();
        Assert.Equal(("CBA", 0), (Order, c.OrderInParent));
        a.BringBackward();
        Assert.Equal("CAB", Order);
    }

    [Fact]
    public void AnElementGoesBackToThePoseItHadWhenMadeReadyForInput()
    {
        var element = _row[1];
        var group = element.SceneObject.Add<CanvasGroup>();
        element.RectTransform.AnchoredPosition3D = new Vector3(5f, 6f, 0f);
        (element.Transform.LocalAngle, element.Transform.LocalScale, group.Alpha) = (20f, new Vector3(3f, 3f, 1f), 0.4f);
        element.UpdateStartValues();

        element.RectTransform.AnchoredPosition3D = Vector3.Zero;
        (element.Transform.LocalAngle, element.Transform.LocalScale) = (0f, Vector3.One);
        (group.Alpha, group.Interactable, group.BlocksPointer) = (1f, false, false);
        element.ResetToStartValues();

        Assert.Equal(
            (new Vector3(5f, 6f, 0f), 20f, new Vector3(3f, 3f, 1f), 0.4f, true, true),
            (element.RectTransform.AnchoredPosition3D, MathF.Round(element.Transform.LocalAngle, 3), element.Transform.LocalScale,
                group.Alpha, group.Interactable, group.BlocksPointer));
        Assert.True(element.OnBackClick());

        var bare = _row[2];
        // Without a CanvasGroup the stored alpha falls back to 1, and a reset does not add a group
        // to hold it.
        Assert.Equal(1f, bare.StartAlpha);
        bare.ResetToStartValues();
        Assert.Null(bare.Find<CanvasGroup>());
    }
}
