namespace Cinderline.Engine;

/// <summary>Turns shapes in an object's own space into the quads of the draw list, leaving out those that do not show.</summary>
public sealed partial class Painter
{
    private readonly DrawList _list;
    private readonly Stack<Rect?> _outerClips = new();
    private View _view;
    private Matrix3x2 _toScreen;

    /// <summary>The pixels outside which nothing is drawn; null for the whole target.</summary>
    private Rect? _clip;

    internal Painter(DrawList list) => _list = list;

    /// <summary>How far sprites give way to their white silhouettes, from 0 to 1.</summary>
    public float Flash { get; set; }

    public bool Gray { get; set; }

    public bool Additive { get; set; }

    public Stencil Stencil { get; set; }

    /// <summary>How many pixels one unit of the present space covers.</summary>
    public float PixelsPerUnit => _toScreen.LargerScale;

    public void SetTransform(in Matrix4x4 localToWorld) => SetTransform(localToWorld.Flat);

    public void SetTransform(in Matrix3x2 localToWorld) => _toScreen = localToWorld * _view.WorldToScreen;

    public bool IsVisible(in Rect area) => Shows(area.Transformed(_toScreen));

    /// <summary>Draws only inside the upright box around an area, and inside the clips before it, until it is popped.</summary>
    public void PushClip(in Rect area)
    {
        _outerClips.Push(_clip);
        _clip = (_clip ?? _view.Pixels).Intersection(area.Transformed(_toScreen));
    }

    public void PopClip() => _clip = _outerClips.Pop();

    /// <summary>Draws a sprite at its size in world units, with its pivot at the origin.</summary>
    public void Draw(Sprite sprite, Color color) => AddSprite(sprite, sprite.DrawnBounds, _toScreen, Whole, color);

    /// <summary>Draws a sprite at its size in world units, moved, turned and scaled about its pivot.</summary>
    public void Draw(Sprite sprite, in Matrix3x2 placement, Color color) =>
        AddSprite(sprite, sprite.DrawnBounds, placement * _toScreen, Whole, color);

    public void DrawStretched(Sprite sprite, in Rect area, Color color) =>
        AddSprite(sprite, sprite.DrawnPartOf(area), _toScreen, Whole, color);

    public void Fill(in Rect area, Color color) => DrawStretched(Sprite.White, area, color);

    /// <summary>Draws a part of a texture that is no sprite, such as a glyph. It does not flash.</summary>
    public void DrawQuad(Texture texture, in Rect area, in Rect uv, Color color)
    {
        if (IsInvisible(color))
        {
            return;
        }

        var quad = Place(area, _toScreen);
        if (Shows(quad.Bounds))
        {
            Add(Gray ? texture.Gray : texture, Dress(ref quad, uv, Ink(color)));
        }
    }

    /// <summary>Draws a free quad, of a sprite or plain. The fractions count within the sprite's drawn part.</summary>
    public void DrawCorners(Sprite? sprite, in Corner a, in Corner b, in Corner c, in Corner d)
    {
        sprite ??= Sprite.White;
        var quad = new Quad(ToVertex(sprite, a), ToVertex(sprite, b), ToVertex(sprite, c), ToVertex(sprite, d));
        if (Shows(quad.Bounds))
        {
            Add(Gray ? sprite.Texture.Gray : sprite.Texture, quad);
        }
    }

    internal void Begin(in View view)
    {
        _view = view;
        _outerClips.Clear();
        _clip = view.Camera is { Viewport: not { X: 0f, Y: 0f, Width: 1f, Height: 1f } } ? view.Pixels : null;
        Reset();
    }

    /// <summary>Returns to the world's space and to plain drawing, whatever the last renderer left behind.</summary>
    internal void Reset()
    {
        while (_outerClips.Count > 0)
        {
            PopClip();
        }

        _toScreen = _view.WorldToScreen;
        Flash = 0f;
        Gray = false;
        Additive = false;
        Stencil = default;
    }

    /// <summary>Multiplies all that is drawn so far by a texture that spans the target.</summary>
    internal void Darken(Texture lightMap, Vector2 targetSize) => _list.Add(
        new DrawState(lightMap, Blend.Multiply, Clip: _clip),
        new Quad(new Rect(Vector2.Zero, targetSize), Whole, Color.White.ToBytes()));

    private static Rect Whole => new(0f, 0f, 1f, 1f);

    private static Rect PartOf(in Rect whole, in Rect part) => new(whole.Min + part.Min * whole.Size, part.Size * whole.Size);

    private static Quad Place(in Rect area, in Matrix3x2 toScreen)
    {
        var origin = Vector2.Transform(area.Min, toScreen);
        var across = toScreen.X * area.Width;
        var up = toScreen.Y * area.Height;
        return new Quad(
            new Vertex(origin, default, default),
            new Vertex(origin + across, default, default),
            new Vertex(origin + across + up, default, default),
            new Vertex(origin + up, default, default));
    }

    private static ref Quad Dress(ref Quad quad, in Rect uv, ByteColor ink)
    {
        var max = uv.Max;
        quad = new Quad(
            new Vertex(quad.A.Position, uv.Min, ink),
            new Vertex(quad.B.Position, new Vector2(max.X, uv.Y), ink),
            new Vertex(quad.C.Position, max, ink),
            new Vertex(quad.D.Position, new Vector2(uv.X, max.Y), ink));
        return ref quad;
    }

    /// <summary>Premultiplies a colour. Without alpha it then covers nothing and only adds.</summary>
    private static ByteColor Ink(Color color, bool additive)
    {
        var alpha = Scalar.Clamp01(color.A);
        return new Color(color.R * alpha, color.G * alpha, color.B * alpha, additive ? 0f : alpha).ToBytes();
    }

    /// <summary>A mask's shape is its picture's alone, whatever its tint.</summary>
    private ByteColor Ink(Color color) => Stencil.IsWriting ? Color.White.ToBytes() : Ink(color, Additive);

    private bool IsInvisible(Color color) => color.A <= 0f && !Stencil.IsWriting;

    private bool Shows(in Rect pixels) => pixels is { Width: > 0f, Height: > 0f } && (_clip ?? _view.Pixels).Overlaps(pixels);

    private Vertex ToVertex(Sprite sprite, in Corner corner)
    {
        // Beyond its edges an atlas sprite has neighbours, not repeats.
        var fraction = sprite.Texture.Repeats ? corner.Fraction : Vector2.Clamp(corner.Fraction, Vector2.Zero, Vector2.One);
        return new Vertex(Vector2.Transform(corner.Position, _toScreen), sprite.Uv.Min + fraction * sprite.Uv.Size, Ink(corner.Color));
    }

    /// <param name="part">What to show of the sprite's drawn part, in fractions.</param>
    private void AddSprite(Sprite sprite, in Rect area, in Matrix3x2 toScreen, in Rect part, Color color)
    {
        if (IsInvisible(color))
        {
            return;
        }

        var quad = Place(area, toScreen);
        if (!Shows(quad.Bounds))
        {
            return;
        }

        Add(Gray ? sprite.Texture.Gray : sprite.Texture, Dress(ref quad, PartOf(sprite.Uv, part), Ink(color)));
        if (Flash > 0f && !Stencil.IsWriting)
        {
            // A sprite that has no silhouette is brightened by a second helping of itself.
            var white = Ink(Color.White.WithAlpha(color.A * Flash), Additive || sprite.SilhouetteUv == sprite.Uv);
            Add(sprite.SilhouetteTexture, Dress(ref quad, PartOf(sprite.SilhouetteUv, part), white));
        }
    }

    private void Add(Texture texture, in Quad quad) => _list.Add(new DrawState(texture, Blend.Normal, Stencil, _clip), quad);
}
