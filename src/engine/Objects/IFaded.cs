namespace Cinderline.Engine;

/// <summary>Something whose opacity code and animations may change.</summary>
public interface IFaded
{
    float Alpha { get; set; }
}
