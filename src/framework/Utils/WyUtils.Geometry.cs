// Geometry, and fitting sprites and colliders.
public static partial class WyUtils
{
    public static bool IsEqualFloat(float a, float b, float diff = 0.01f) => MathF.Abs(a - b) < diff;

    public static Vector3 GetVectorFromAngle(float angle) => Vectors.FromAngle(angle).WithZ();

    public static Vector3 RandomPositionAroundPos(Vector3 curPos, float radius) =>
        curPos + (Chance.PointInUnitCircle * radius).WithZ();

    /// <summary>The even-odd rule.</summary>
    public static bool PolyContainsPoint(IReadOnlyList<Vector2> polyPoints, Vector2 p)
    {
        var inside = false;
        for (int i = 0, j = polyPoints.Count - 1; i < polyPoints.Count; j = i++)
        {
            var (a, b) = (polyPoints[i], polyPoints[j]);
            var spansHeight = (a.Y <= p.Y) != (b.Y <= p.Y);
            if (spansHeight && p.X <= a.X + (p.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y))
            {
                inside = !inside;
            }
        }

        return inside;
    }

    /// <summary>The pivot as a fraction of the sprite's size.</summary>
    public static Vector2 GetPivot(Sprite sprite) => sprite.Pivot;

    /// <summary>A sprite of the whole texture, with its pivot at the lower left.</summary>
    public static Sprite ConvertToSprite(Texture texture) => new(texture, pivot: Vector2.Zero);

    /// <summary>Shows a sprite that fits the box at its own size, and stretches any other to the box.</summary>
    public static void FitImageSprite(Image img, float maxWidth, float maxHeight)
    {
        if (img.Sprite is { } sprite && maxWidth > sprite.Size.X && maxHeight > sprite.Size.Y)
        {
            img.SetNativeSize();
        }
        else
        {
            img.RectTransform.SetSize(new Vector2(maxWidth, maxHeight));
        }
    }

    /// <param name="fitToScreenWidth">How many of the sprite go across the view; 0 leaves its width alone.</param>
    /// <param name="fitToScreenHeight">The same for its height.</param>
    public static void ResizeSpriteRendererToScreen(
        SpriteRenderer? sr, Camera theCamera, int fitToScreenWidth, int fitToScreenHeight)
    {
        sr?.Transform.LocalScale = Vector3.One;
        if (sr?.Sprite is not { } sprite || (fitToScreenWidth == 0 && fitToScreenHeight == 0))
        {
            return;
        }

        var toFill = Screen.Size * (2f * theCamera.Size / Screen.Height) / sprite.Bounds.Size;
        sr.Transform.LocalScale = new Vector3(
            fitToScreenWidth == 0 ? 1f : toFill.X / fitToScreenWidth,
            fitToScreenHeight == 0 ? 1f : toFill.Y / fitToScreenHeight,
            0f);
    }

    public static void ResizeBoxCollider2dFollowSpriteRenderer(BoxCollider? boxCollider, SpriteRenderer? sprRenderer)
    {
        if (boxCollider is null || sprRenderer is null)
        {
            return;
        }

        var placement = sprRenderer.Transform;
        boxCollider.Size = sprRenderer.Bounds.Size;
        boxCollider.Offset = (sprRenderer.Bounds.Center - placement.Position.XY) * new Vector2(placement.LocalScale.X, 1f);
    }
}
