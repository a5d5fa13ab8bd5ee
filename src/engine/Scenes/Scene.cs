namespace Cinderline.Engine;

/// <summary>One stay in a scene. Loading the same name again makes another.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
}
