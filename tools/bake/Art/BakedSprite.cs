using System.Drawing;

namespace Cinderline.Bake.Art;

/// <summary>A rendered sprite: trimmed for the atlas with its silhouette, or whole when it repeats.</summary>
internal sealed class BakedSprite
{
    public const string Columns =
        "name\ttexture\tx\ty\twidth\theight\ttrimX\ttrimY\tfullWidth\tfullHeight\tpivotX\tpivotY\tpixelsPerUnit"
        + "\tleft\ttop\tright\tbottom\tsilhouetteTexture\tsilhouetteX\tsilhouetteY";

    private readonly SvgFile _source;
    private readonly Rectangle _area;

    public BakedSprite(Pack pack, string file)
    {
        Pack = pack;
        Name = pack.AssetName("art", file);
        _source = new SvgFile(file);

        Picture whole = _source.Render();
        var keepsItsMargins = _source.Wraps || _source.Borders.Any(border => border > 0);
        _area = keepsItsMargins ? new Rectangle(0, 0, whole.Width, whole.Height) : whole.VisibleArea();
        Image = new Tile(whole.Crop(_area), pack.PageGroupOf(Name));

        // A flash lasts a few frames, so half the detail is enough. Panels and ground never flash.
        Silhouette = keepsItsMargins || pack.IsStill(Name) ? null : new Tile(Image.Picture.Halved().Silhouette(), Image.Group);
    }

    public Pack Pack { get; }

    public string Name { get; }

    public Tile Image { get; }

    public Tile? Silhouette { get; }

    /// <summary>The name of the texture that a repeating sprite has to itself; null for a sprite in the atlas.</summary>
    public string? OwnTexture => _source.Wraps ? $"wrap.{Pack.Name}.{Name.Replace('/', '.')}" : null;

    public string Describe()
    {
        object[] place = OwnTexture is null ? [Image.PageName, Image.X, Image.Y] : [OwnTexture, 0, 0];
        object[] silhouette = Silhouette is null ? ["", 0, 0] : [Silhouette.PageName, Silhouette.X, Silhouette.Y];
        object[] cells =
        [
            Name, .. place, _area.Width, _area.Height, _area.X, _area.Y, _source.Width, _source.Height,
            .. _source.Pivot, _source.PixelsPerUnit, .. _source.Borders, .. silhouette,
        ];
        return string.Join('\t', cells);
    }
}
