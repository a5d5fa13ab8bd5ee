namespace Cinderline.Engine;

/// <summary>Shows what lies below its object only inside a graphic's shape. For the pointer the shape is its rectangle.</summary>
public sealed class ShapeMask : Component
{
    /// <summary>The graphic on the mask's own object unless set. One on a child can move without moving what is masked.</summary>
    [Field] public Graphic? Shape { get; set; }

    /// <summary>Whether the shape itself is drawn as well.</summary>
    [Field] public bool ShowShape { get; set; }

    /// <summary>Shows only what lies outside the shape. No further shape mask may lie below an inverted one.</summary>
    [Field] public bool Inverted { get; set; }

    protected override void OnCreate() => Shape ??= this.Find<Graphic>();
}
