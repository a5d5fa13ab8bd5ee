namespace Cinderline.Devkit;

/// <summary>Marks a static method that takes a <see cref="Shot"/>, brings the game into a telling state and captures it.</summary>
/// <param name="name">The picture's path without the extension, such as "menu/adventure".</param>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ShotAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>
    /// The scene that is loaded, and has run one frame, before the method is called. Without one the scene is empty.
    /// </summary>
    public string? Scene { get; set; }

    /// <summary>Where assets are looked up until a scene names another pack.</summary>
    public string Pack { get; set; } = ContentLibrary.CommonPack;

    public int Seed { get; set; } = 1;
}
