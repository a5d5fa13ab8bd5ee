namespace Cinderline.Engine;

/// <summary>
/// An atlas page or a repeating picture that the bake wrote: PNG files of premultiplied colours. A large picture is cut into strips of
/// whole rows, the top one in <c>name.png</c> and those below in <c>name.part1.png</c>, <c>name.part2.png</c> and so on.
/// </summary>
public sealed class BakedTexture : Texture
{
    private const string RepeatingPrefix = "wrap.";
    private const string GraySuffix = ".gray";

    // Baked files do not change while the process runs, so every application shares them.
    private static readonly Dictionary<string, BakedTexture> Opened = [];

    private readonly string _directory;
    private readonly string _name;

    private BakedTexture(string directory, string name, Strip[] strips) : base(new Int2(strips[0].Width, strips.Sum(strip => strip.Rows)))
    {
        _directory = directory;
        _name = name;
        Strips = strips;
        Repeats = name.StartsWith(RepeatingPrefix, StringComparison.Ordinal);
    }

    /// <summary>The first file, which holds the whole picture unless it is a large one.</summary>
    public string File => Strips[0].File;

    /// <summary>The files of the picture, the top one first, each with its first row counted from the top.</summary>
    public IReadOnlyList<Strip> Strips { get; }

    public bool IsGray => _name.EndsWith(GraySuffix, StringComparison.Ordinal);

    public override Texture Gray => field ??= IsGray ? this : Open(_directory, _name + GraySuffix);

    internal static BakedTexture Open(string directory, string name)
    {
        var file = Path.GetFullPath(Path.Combine(directory, name + ".png"));
        if (!Opened.TryGetValue(file, out var texture))
        {
            Opened[file] = texture = new BakedTexture(directory, name, MeasureStrips(file));
        }

        return texture;
    }

    private static Strip[] MeasureStrips(string file)
    {
        List<Strip> strips = [MeasureStrip(file, top: 0)];
        for (var part = 1; System.IO.File.Exists(PartFile(file, part)); part++)
        {
            var above = strips[^1];
            strips.Add(MeasureStrip(PartFile(file, part), above.Top + above.Rows));
            if (strips[^1].Width != strips[0].Width)
            {
                throw new ContentException(strips[^1].File, 0, "a strip of a picture must be as wide as the others");
            }
        }

        return [.. strips];
    }

    private static string PartFile(string file, int part) => Path.ChangeExtension(file, $".part{part}.png");

    private static Strip MeasureStrip(string file, int top)
    {
        try
        {
            var (width, height) = PngReader.SizeOf(file);
            return new Strip(file, top, width, height);
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            throw new ContentException(file, 0, fault.Message);
        }
    }

    /// <summary>One file of a picture: <see cref="Rows"/> rows from row <see cref="Top"/>, counted from the top.</summary>
    public readonly record struct Strip(string File, int Top, int Width, int Rows);
}
