namespace Cinderline.Engine;

/// <summary>Something that the canvas above it draws, in the order of the tree, and that can catch the pointer.</summary>
public abstract class Graphic : Component, ITinted
{
    [Field] public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here. That does not depend on how much of the graphic shows.</summary>
    [Field] public bool CatchesPointer { get; set; } = true;

    [Field] public bool Gray { get; set; }

    /// <summary>How far the picture gives way to its white silhouette, from 0 to 1.</summary>
    [Field] public float Flash { get; set; }

    [Field] public bool Additive { get; set; }

    /// <summary>Turns the nearest <see cref="ShapeMask"/> inside out for this graphic alone.</summary>
    [Field] public bool InvertsMask { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>A control's feedback, kept apart from <see cref="Color"/> so that neither overwrites the other.</summary>
    internal Color StateTint { get; set; } = Color.White;

    /// <summary>The painter comes set to the object's transform and to this graphic's flash, gray and additive.</summary>
    /// <param name="tint">What the groups above and a control's state multiply <see cref="Color"/> by.</param>
    protected internal abstract void Draw(Painter painter, Color tint);

    protected override void OnValidate()
    {
        if (Transform is not Engine.RectTransform)
        {
            throw new InvalidOperationException("a graphic needs a rect");
        }
    }

    internal void Paint(Painter painter, Color tint)
    {
        painter.SetTransform(Transform.LocalToWorld);
        painter.Flash = Flash;
        painter.Gray = Gray;
        painter.Additive = Additive;
        Draw(painter, tint * StateTint);
    }
}
