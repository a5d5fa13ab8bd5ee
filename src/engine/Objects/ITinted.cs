namespace Cinderline.Engine;

/// <summary>Something drawn in a colour that code and animations may change.</summary>
public interface ITinted : IFaded
{
    Color Color { get; set; }

    float IFaded.Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
