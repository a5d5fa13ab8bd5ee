namespace Cinderline.Engine.Tests;

/// <summary>A headless application with one camera that shows 32 pixels to the unit, the origin at (270, 480).</summary>
public abstract class DrawingTest : HeadlessTest
{
    protected DrawingTest() : base("drawing")
    {
        Tolerance = 0.01f;
        View = new SceneObject("Camera").Add<Camera>();
    }

    protected Camera View { get; }

    protected static Sprite Art(string name) => Assets.Require<Sprite>(name);

    /// <summary>A sprite that can be told from the others in the draw list by its mark.</summary>
    protected static SpriteRenderer Block(int mark = 255, int order = 0, Transform? parent = null)
    {
        var block = new SceneObject("Block", parent).Add<SpriteRenderer>();
        block.Sprite = Art("block");
        block.Color = new Color(mark / 255f, 1f, 1f);
        block.SortingOrder = order;
        return block;
    }

    protected Quad[] NextFrame()
    {
        Host.Step();
        return Screen.DrawList.Quads.ToArray();
    }

    protected int[] NextMarks() => [.. NextFrame().Select(quad => (int)quad.A.Color.R)];

    protected Rect InWorld(Quad quad) => Rect.Between(View.ScreenToWorld(quad.Bounds.Min), View.ScreenToWorld(quad.Bounds.Max));
}
