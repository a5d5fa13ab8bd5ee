namespace Cinderline.Engine;

/// <summary>The two weights of the game's typeface: one for body text and one for titles and numbers.</summary>
public enum FontWeight
{
    Bold,
    ExtraBold,
}
