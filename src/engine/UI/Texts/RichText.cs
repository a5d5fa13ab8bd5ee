/*
 * Turns a marked-up text into a list of letters, each stamped with the style in force where it
 * stands. Read walks the text with a pen that holds the current style and offers each bracketed
 * piece to TryApply, which changes the pen or refuses the tag. The static stacks, shared by all
 * calls, let a closing color or size tag bring back the outer value.
 */
using System.Globalization;

namespace Cinderline.Engine;

/// <summary>Reads the tags color, size, b and i out of a text. Whatever else stands in angle brackets is ordinary text.</summary>
internal static class RichText
{
    private static readonly Dictionary<string, Color>.AlternateLookup<ReadOnlySpan<char>> NamedColors =
        new Dictionary<string, Color>(StringComparer.OrdinalIgnoreCase)
        {
            ["white"] = Color.White,
            ["black"] = Color.Black,
            ["gray"] = Color.Gray,
            ["red"] = Color.Red,
            ["green"] = Color.Green,
            ["blue"] = Color.Blue,
            ["yellow"] = Color.Yellow,
        }.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>What each open tag of a kind replaced.</summary>
    private static readonly Stack<Color?> OuterColors = new();
    private static readonly Stack<float> OuterScales = new();

    public static void Read(ReadOnlySpan<char> text, in TextStyle style, List<Letter> letters)
    {
        // Tags left open by the previous text would otherwise hand their values to this one.
        OuterColors.Clear();
        OuterScales.Clear();
        var pen = new Letter(' ', style.Weight);
        for (var i = 0; i < text.Length; i++)
        {
            var tagLength = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (tagLength > 0 && TryApply(text[(i + 1)..(i + tagLength)], style, ref pen))
            {
                // For a b tag at index 0 tagLength is 2, so i lands on the closing bracket and the
                // loop's own step passes it.
                i += tagLength;
            }
            else if (text[i] != '\r' && !char.IsLowSurrogate(text[i]))
            {
                // A surrogate pair gives one letter, holding its high half, and a carriage return
                // gives none.
                letters.Add(pen with { Character = text[i] });
            }
        }
    }

    private static bool TryApply(ReadOnlySpan<char> tag, in TextStyle style, ref Letter pen)
    {
        var equals = tag.IndexOf('=');
        var argument = equals < 0 ? default : tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            // Bold and italic keep no stack, so one closing tag ends them however many were
            // opened.
            case "b" or "/b":
                pen = pen with { Weight = tag is "b" ? FontWeight.ExtraBold : style.Weight };
                return true;
            case "i" or "/i":
                pen = pen with { Italic = tag is "i" };
                return true;
            case "color" when Color.TryParse(argument, out var color) || NamedColors.TryGetValue(argument, out color):
                OuterColors.Push(pen.Color);
                pen = pen with { Color = color };
                return true;
            case "/color":
                pen = pen with { Color = OuterColors.TryPop(out var outerColor) ? outerColor : null };
                return true;
            case "size" when float.TryParse(argument.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size > 0f:
                OuterScales.Push(pen.Scale);
                // With a style size of 20, both 30 and 150% give 1.5; an enclosing size tag is
                // replaced, not multiplied.
                pen = pen with { Scale = size / (argument.EndsWith('%') ? 100f : style.Size) };
                return true;
            case "/size":
                pen = pen with { Scale = OuterScales.TryPop(out var outerScale) ? outerScale : 1f };
                return true;
            default:
                return false;
        }
    }
}
