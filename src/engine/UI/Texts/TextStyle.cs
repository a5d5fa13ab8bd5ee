namespace Cinderline.Engine;

/// <summary>Everything besides the characters and the box that decides where a text's letters go.</summary>
/// <param name="MinSize">The size that the text may shrink to in order to fit its box; 0 for no shrinking.</param>
/// <param name="LineHeight">In ems.</param>
internal readonly record struct TextStyle(
    float Size, FontWeight Weight, float MinSize = 0f, bool Wrap = false, float LineHeight = TextStyle.UsualLineHeight)
{
    public const float UsualLineHeight = 1.2f;
}
