/*
 * Gives the UI tests a ready screen and short ways to fill it. The constructor loads the screen
 * template and keeps its canvas, Copy and Add put widgets below it, and DrawFrame steps the host
 * and returns the quads drawn.
 */
namespace Cinderline.Engine.Tests;

/// <summary>A 540x960 screen with an empty canvas on it: two canvas units to a pixel.</summary>
public abstract class ScreenTest : HeadlessTest
{
    /// <summary>
    /// The screen's centre in pixels, not in canvas units.
    /// </summary>
    protected static readonly Vector2 Middle = new(270f, 480f);

    protected ScreenTest() : base("widgets")
    {
        Tolerance = 0.05f;
        Canvas = Assets.Load<Template>("screen")!.Copy().FindBelow<Canvas>()!;
    }

    protected Canvas Canvas { get; }

    protected static RectTransform RectOf(Component component) => (RectTransform)component.Transform;

    protected T Copy<T>(string template, Component? parent = null) where T : class =>
        Assets.Load<Template>(template)!.Copy<T>((parent ?? Canvas).Transform);

    protected T Add<T>(float width = 100f, float height = 100f, Component? parent = null) where T : Component, new()
    {
        // The rect flag gives the object a RectTransform, which the cast in RectOf needs.
        var made = new SceneObject(typeof(T).Name, (parent ?? Canvas).Transform, rect: true).Add<T>();
        RectOf(made).Size = new Vector2(width, height);
        return made;
    }

    protected Quad[] DrawFrame()
    {
        Host.Step();
        // Copied, so that a later frame cannot change what a test holds.
        return Screen.DrawList.Quads.ToArray();
    }
}
