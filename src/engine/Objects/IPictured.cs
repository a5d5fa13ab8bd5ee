namespace Cinderline.Engine;

/// <summary>Something that shows one sprite, which code and animations may change.</summary>
public interface IPictured
{
    Sprite? Sprite { get; set; }
}
