using System.Runtime.CompilerServices;

namespace Cinderline.Engine;

/// <summary>A pack's baked list of sprites: the folder of its textures, a line of column names, then a line for each sprite.</summary>
internal sealed class SpriteIndex
{
    private const string FileName = "sprites.tsv";
    private const int HeadingLines = 2;

    private static readonly ConditionalWeakTable<ContentPack, SpriteIndex> OfPacks = [];

    private readonly Dictionary<string, BakedRow> _rows;

    private SpriteIndex(ContentPack pack)
    {
        var file = Path.Combine(pack.BakedDirectory, FileName);
        var rows = BakedRow.ReadAll(file);
        var heading = rows.FirstOrDefault() ?? new BakedRow(file, 1, "");
        TextureDirectory = Path.Combine(pack.BakedDirectory, heading.Text());
        _rows = rows.Skip(HeadingLines).ToDictionary(row => row.Text());
    }

    public string TextureDirectory { get; }

    public static SpriteIndex Of(ContentPack pack) => OfPacks.GetValue(pack, owner => new SpriteIndex(owner));

    /// <summary>The sprite's line, ready to be read from the cell after its name.</summary>
    public BakedRow RowOf(AssetFile file) =>
        _rows.GetValueOrDefault(file.Name)?.Copy()
        ?? throw new ContentException(file.Path, 1, "this sprite is not baked yet; build the game again");
}
