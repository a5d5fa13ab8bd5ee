using System.Globalization;

namespace Cinderline.Engine;

/// <summary>One line of a tab-separated list that the bake wrote, read cell by cell from the left.</summary>
internal sealed class BakedRow(string file, int line, string text)
{
    private readonly string[] _cells = text.Split('\t');
    private int _next;

    public static BakedRow[] ReadAll(string file) => File.Exists(file)
        ? [.. File.ReadLines(file).Select((text, index) => new BakedRow(file, index + 1, text))]
        : throw new ContentException(file, 0, "this baked file is missing; build the game again");

    /// <summary>The same line at the same cell, to read on from there without moving this one.</summary>
    public BakedRow Copy() => (BakedRow)MemberwiseClone();

    public string Text() => _next < _cells.Length ? _cells[_next++] : throw Damaged();

    public float Number() => float.TryParse(Text(), CultureInfo.InvariantCulture, out var number) ? number : throw Damaged();

    public Vector2 Pair() => new(Number(), Number());

    public char Character() => (char)Number();

    public ContentException Damaged() => new(file, line, "this baked file is damaged; delete it and build the game again");
}
