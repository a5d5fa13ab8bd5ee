/*
 * Reads one SVG file, checks it strictly and offers its declared values and its rendered picture.
 * All checks but one happen in the constructor, so an instance that exists has usable sizes, pivot
 * and borders; only Render can still find that the text is no drawing. Every fault in the content
 * becomes a BakeException with the file's path and a line number, which BakeErrors.Guard collects.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Cinderline.Bake.Art;

/// <summary>One sprite's source: the drawing, and what its root element declares about it.</summary>
internal sealed class SvgFile
{
    private const int MaxSide = 2048;
    private const float DefaultPixelsPerUnit = 64;

    private static readonly string[] Declarations = ["data-pivot", "data-borders", "data-ppu", "data-wrap"];

    /// <summary>These would make the result depend on the fonts and files of the computer that bakes.</summary>
    private static readonly string[] ForbiddenElements = ["text", "image", "script", "foreignObject"];

    private readonly string _path;
    private readonly string _text;
    private readonly XElement _root;

    public SvgFile(string path)
    {
        _path = path;
        _text = File.ReadAllText(path);
        _root = Parse();
        CheckContents();

        // The sides come first because the default pivot and the border check depend on them. A 65
        // by 40 sprite without data-pivot turns around 32.5, 20.
        Width = Side("width");
        Height = Side("height");
        Pivot = Numbers("data-pivot", 2) ?? [Width / 2f, Height / 2f];
        Borders = Numbers("data-borders", 4) ?? [0, 0, 0, 0];
        PixelsPerUnit = Numbers("data-ppu", 1)?[0] ?? DefaultPixelsPerUnit;
        Wraps = (string?)_root.Attribute("data-wrap") switch
        {
            null or "false" => false,
            "true" => true,
            _ => throw Fault(_root, "data-wrap must be true or false."),
        };

        if (PixelsPerUnit <= 0)
        {
            throw Fault(_root, "data-ppu must be above zero.");
        }

        // Opposite borders may meet but not overlap: at width 64, left 40 and right 24 pass, left
        // 40 and right 30 do not.
        if (Borders.Min() < 0 || Borders[0] + Borders[2] > Width || Borders[1] + Borders[3] > Height)
        {
            throw Fault(_root, "data-borders do not fit inside the picture.");
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>X and y in the file's own pixels, y down.</summary>
    public float[] Pivot { get; }

    /// <summary>Left, top, right and bottom, in pixels.</summary>
    public float[] Borders { get; }

    public float PixelsPerUnit { get; }

    public bool Wraps { get; }

    public Picture Render()
    {
        using var svg = new SKSvg();
        SKPicture drawing = svg.FromSvg(_text) ?? throw Fault(_root, "This is not an SVG drawing.");
        return Picture.Paint(Width, Height, canvas => canvas.DrawPicture(drawing));
    }

    private XElement Parse()
    {
        try
        {
            return XDocument.Parse(_text, LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException fault)
        {
            // No element exists yet to point at, so the line comes from the parser's own
            // exception.
            throw new BakeException(_path, fault.LineNumber, fault.Message);
        }
    }

    private void CheckContents()
    {
        if (_root.Name != "{http://www.w3.org/2000/svg}svg")
        {
            throw Fault(_root, "The root must be an <svg> element with its xmlns.");
        }

        foreach (XAttribute attribute in _root.Attributes())
        {
            var name = attribute.Name.LocalName;
            // A misspelt declaration such as data-pivto would otherwise be ignored and the default
            // used in silence. Attributes without the data- prefix are not checked here.
            if (name.StartsWith("data-", StringComparison.Ordinal) && !Declarations.Contains(name))
            {
                throw Fault(attribute, $"Unknown attribute {name}; known are {string.Join(", ", Declarations)}.");
            }
        }

        foreach (XElement element in _root.Descendants())
        {
            if (ForbiddenElements.Contains(element.Name.LocalName))
            {
                throw Fault(element, $"A sprite cannot hold <{element.Name.LocalName}>.");
            }

            // The local name matches both href and xlink:href. A value that starts with # points
            // inside the same drawing, as gradients and reused shapes do, and is allowed.
            if (element.Attributes().Any(attribute => attribute.Name.LocalName == "href" && !attribute.Value.StartsWith('#')))
            {
                throw Fault(element, "A sprite cannot refer to another file.");
            }
        }
    }

    private int Side(string name)
    {
        var side = Numbers(name, 1)?[0] ?? throw Fault(_root, $"The {name} is missing.");
        // The range is checked before rounding up, so 0.5 is refused and 63.2 becomes 64. As the
        // limit is a whole number, rounding cannot pass it.
        return side is >= 1 and <= MaxSide
            ? (int)MathF.Ceiling(side)
            : throw Fault(_root, $"The {name} must be from 1 to {MaxSide} pixels.");
    }

    /// <summary>
    /// Null means only that the attribute is absent, which lets callers supply a default with ??.
    /// An attribute that is present but malformed throws instead of falling back.
    /// </summary>
    private float[]? Numbers(string name, int count)
    {
        if (_root.Attribute(name) is not { } attribute)
        {
            return null;
        }

        // A word that is no number becomes NaN and fails the finite check below, so "64px" is
        // refused with the full value in the message.
        float[] numbers =
        [
            .. attribute.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN),
        ];
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw Fault(attribute, $"{name} must be {count} number(s), not \"{attribute.Value}\".");
    }

    private BakeException Fault(IXmlLineInfo place, string problem) => new(_path, place.LineNumber, problem);
}
