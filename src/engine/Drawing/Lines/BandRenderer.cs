using System.Runtime.InteropServices;

namespace Cinderline.Engine;

/// <summary>What lines and trails share: a band of some width along points of the world, with mitred joins.</summary>
public abstract class BandRenderer : Renderer
{
    /// <summary>A sharp join is cut off at this many half widths rather than drawn out to a spike.</summary>
    private const float LongestMitre = 2f;

    /// <summary>Points closer than this give no direction, and count as one.</summary>
    private const float ShortestStep = 1e-3f;

    private static readonly List<Vector2> Path = [];

    private protected BandRenderer()
    {
    }

    [Field] public Material Material { get; set; } = new();

    [Field] public TextureMode TextureMode { get; set; }

    [Field] public float StartWidth { get; set; } = 1f;

    [Field] public float EndWidth { get; set; } = 1f;

    /// <summary>Multiplies both widths, which are world units whatever the object's scale.</summary>
    [Field] public float Width { get; set; } = 1f;

    [Field] public Gradient? ColorOverLength { get; set; }

    private protected virtual bool IsClosed => false;

    /// <summary>How far the band may reach from its points.</summary>
    private protected float Reach => 0.5f * LongestMitre * Width * MathF.Max(StartWidth, EndWidth);

    protected internal sealed override void Draw(Painter painter)
    {
        Path.Clear();
        Trace();
        if (Path.Count < 2)
        {
            return;
        }

        if (IsClosed)
        {
            PassThrough(Path[0]);
        }

        painter.SetTransform(Matrix3x2.Identity);
        DrawBand(painter, CollectionsMarshal.AsSpan(Path));
    }

    private protected static void PassThrough(Vector2 point)
    {
        if (Path.Count == 0 || Vector2.DistanceSquared(Path[^1], point) > ShortestStep * ShortestStep)
        {
            Path.Add(point);
        }
    }

    /// <summary>Calls <see cref="PassThrough"/> with each point in the world, from start to end.</summary>
    private protected abstract void Trace();

    private static float LengthOf(ReadOnlySpan<Vector2> path)
    {
        var length = 0f;
        for (var i = 1; i < path.Length; i++)
        {
            length += Vector2.Distance(path[i - 1], path[i]);
        }

        return length;
    }

    private void DrawBand(Painter painter, ReadOnlySpan<Vector2> path)
    {
        var length = LengthOf(path);
        var scale = Material.TextureScale * new Vector2(RepeatsOver(length), 1f);
        var offset = Material.TextureOffset;
        var travelled = 0f;
        var (lastLeft, lastRight) = (default(Corner), default(Corner));
        for (var i = 0; i < path.Length; i++)
        {
            travelled += i > 0 ? Vector2.Distance(path[i - 1], path[i]) : 0f;
            var share = travelled / length;
            var side = LeftAt(path, i) * (0.5f * Width * float.Lerp(StartWidth, EndWidth, share));
            var color = Color * (ColorOverLength?.Evaluate(share) ?? Color.White);
            var left = new Corner(path[i] + side, new Vector2(share, 1f) * scale + offset, color);
            var right = new Corner(path[i] - side, new Vector2(share, 0f) * scale + offset, color);
            if (i > 0)
            {
                painter.DrawCorners(Material.Sprite, lastRight, right, left, lastLeft);
            }

            (lastLeft, lastRight) = (left, right);
        }
    }

    private float RepeatsOver(float length) =>
        TextureMode == TextureMode.Tile && Material.Sprite is { } sprite && Width * StartWidth > 0f
            ? length * sprite.Size.Y / (sprite.Size.X * Width * StartWidth)
            : 1f;

    /// <summary>From a point to the band's left edge, in half widths.</summary>
    private Vector2 LeftAt(ReadOnlySpan<Vector2> path, int index)
    {
        var last = path.Length - 1;
        var before = index > 0 ? index - 1 : IsClosed ? last - 1 : 0;
        var after = index < last ? index + 1 : IsClosed ? 1 : last;
        var incoming = (path[index] - path[before]).Normalized;
        var outgoing = (path[after] - path[index]).Normalized;
        var straight = incoming == Vector2.Zero ? outgoing : incoming;
        var along = (incoming + outgoing).Normalized;
        if (along == Vector2.Zero)
        {
            along = straight;
        }

        return new Vector2(-along.Y, along.X) / MathF.Max(Vector2.Dot(along, straight), 1f / LongestMitre);
    }
}
