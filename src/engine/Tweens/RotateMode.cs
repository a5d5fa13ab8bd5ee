namespace Cinderline.Engine;

/// <summary>What a rotation tween makes of the angles it is given.</summary>
public enum RotateMode
{
    /// <summary>Turns to them the shortest way round.</summary>
    Shortest,

    /// <summary>Turns to them as written, so 720 degrees is two full turns.</summary>
    Full,

    /// <summary>Turns by them, about the axes of the world.</summary>
    AddAboutWorldAxes,

    /// <summary>Turns by them, about the object's own axes.</summary>
    AddAboutOwnAxes,
}
