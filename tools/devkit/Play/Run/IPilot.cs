namespace Cinderline.Devkit;

/// <summary>Steers the hero: a direction for the keys to hold until the next look, or zero to let go of them.</summary>
internal interface IPilot
{
    Vector2 ChooseDirection();
}
