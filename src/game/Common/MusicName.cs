namespace Vo;

/// <summary>The music that code asks for by name.</summary>
public enum MusicName
{
    None = 0,
    bg_menu = 1,
}
