namespace Cinderline.Engine;

/// <summary>A picture with a pivot, kept in a texture without its clear margins. All its measures have y up.</summary>
[AssetFolder("art", ".svg")]
public sealed class Sprite : Asset
{
    public const float DefaultPixelsPerUnit = 64f;

    private const float SilhouetteScale = 0.5f;

    private static readonly Rect Whole = new(0f, 0f, 1f, 1f);

    /// <summary>Shows a whole texture, pivoted at its centre.</summary>
    public Sprite(Texture texture, float pixelsPerUnit = DefaultPixelsPerUnit, Vector2? pivot = null) : base("")
    {
        Texture = SilhouetteTexture = texture;
        Uv = SilhouetteUv = DrawnPart = Whole;
        Size = texture.Size.ToVector2();
        PixelsPerUnit = pixelsPerUnit;
        Bounds = DrawnBounds = new Rect(-(pivot ?? new Vector2(0.5f)) * Size / pixelsPerUnit, Size / pixelsPerUnit);
    }

    internal Sprite(AssetFile file) : base(file)
    {
        var index = SpriteIndex.Of(file.Pack);
        var row = index.RowOf(file);
        Texture = BakedTexture.Open(index.TextureDirectory, row.Text());
        var place = row.Pair();
        var drawnSize = row.Pair();
        var trim = row.Pair();
        Size = row.Pair();
        var pivot = row.Pair();
        PixelsPerUnit = row.Number();
        Borders = new Borders(row.Number(), row.Number(), row.Number(), row.Number());
        var silhouettePage = row.Text();
        var silhouettePlace = row.Pair();

        // The bake counts y down from the top, as the picture's file does.
        Uv = Texture.UvOf(place, drawnSize);
        DrawnPart = new Rect(new Vector2(trim.X, Size.Y - trim.Y - drawnSize.Y) / Size, drawnSize / Size);
        Bounds = new Rect(new Vector2(-pivot.X, pivot.Y - Size.Y) / PixelsPerUnit, Size / PixelsPerUnit);
        DrawnBounds = DrawnPartOf(Bounds);

        var hasSilhouette = silhouettePage != "";
        SilhouetteTexture = hasSilhouette ? BakedTexture.Open(index.TextureDirectory, silhouettePage) : Texture;
        SilhouetteUv = hasSilhouette ? SilhouetteTexture.UvOf(silhouettePlace, drawnSize * SilhouetteScale) : Uv;
    }

    /// <summary>A plain white square of one unit. It lies on the shared atlas page, so a flat colour breaks no batch.</summary>
    public static Sprite White => field ??= ContentLibrary.Default.FindPack(ContentLibrary.CommonPack)?.Load<Sprite>("white")
        ?? throw new ContentException(ContentLibrary.CommonPack, 0, "there is no sprite named 'white'");

    public Texture Texture { get; }

    /// <summary>Where the drawn part lies in the texture.</summary>
    public Rect Uv { get; }

    public Texture SilhouetteTexture { get; }

    /// <summary>The drawn part's shape in white. For nine-slice, repeating and still sprites it is the picture itself.</summary>
    public Rect SilhouetteUv { get; }

    /// <summary>The whole picture's size in pixels, clear margins included.</summary>
    public Vector2 Size { get; }

    public float PixelsPerUnit { get; }

    public Borders Borders { get; }

    public bool HasBorders => Borders != default;

    /// <summary>What trimming left, in fractions of the whole. Nine-slice and repeating sprites are never trimmed.</summary>
    public Rect DrawnPart { get; }

    /// <summary>The whole picture in world units, with the pivot at the origin.</summary>
    public Rect Bounds { get; }

    /// <summary>The part of <see cref="Bounds"/> that <see cref="Uv"/> covers.</summary>
    public Rect DrawnBounds { get; }

    /// <summary>In fractions of the whole picture.</summary>
    public Vector2 Pivot => -Bounds.Min / Bounds.Size;

    /// <summary>Where the drawn part goes when the whole picture is stretched over an area.</summary>
    public Rect DrawnPartOf(in Rect area) => new(area.Min + DrawnPart.Min * area.Size, DrawnPart.Size * area.Size);
}
