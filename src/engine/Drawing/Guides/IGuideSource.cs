namespace Cinderline.Engine;

/// <summary>A component with ranges or paths that a designer wants to see. Players never do.</summary>
public interface IGuideSource
{
    void DrawGuides(Guides guides);
}
