namespace Cinderline.Engine;

/// <summary>An atlas page or a repeating picture that the bake wrote: a PNG file of premultiplied colours.</summary>
public sealed class BakedTexture : Texture
{
    private const string RepeatingPrefix = "wrap.";
    private const string GraySuffix = ".gray";

    // Baked files do not change while the process runs, so every application shares them.
    private static readonly Dictionary<string, BakedTexture> Opened = [];

    private readonly string _directory;
    private readonly string _name;

    private BakedTexture(string directory, string name, string file) : base(MeasureFile(file))
    {
        _directory = directory;
        _name = name;
        File = file;
        Repeats = name.StartsWith(RepeatingPrefix, StringComparison.Ordinal);
    }

    public string File { get; }

    public bool IsGray => _name.EndsWith(GraySuffix, StringComparison.Ordinal);

    public override Texture Gray => field ??= IsGray ? this : Open(_directory, _name + GraySuffix);

    internal static BakedTexture Open(string directory, string name)
    {
        var file = Path.GetFullPath(Path.Combine(directory, name + ".png"));
        if (!Opened.TryGetValue(file, out var texture))
        {
            Opened[file] = texture = new BakedTexture(directory, name, file);
        }

        return texture;
    }

    private static Int2 MeasureFile(string file)
    {
        try
        {
            var (width, height) = PngReader.SizeOf(file);
            return new Int2(width, height);
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            throw new ContentException(file, 0, fault.Message);
        }
    }
}
