namespace Cinderline.Devkit;

/// <summary>A way of playing. A bot may look at anything in the game, but acts only through pointer and key events.</summary>
internal interface IBot
{
    PlayReport Play();
}
