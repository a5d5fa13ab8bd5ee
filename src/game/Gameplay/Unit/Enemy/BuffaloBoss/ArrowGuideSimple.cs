/// <summary>A straight band of scrolling arrows between two points of the world.</summary>
public sealed class ArrowGuideSimple : Component
{
    private const float SmallestArrow = 1e-4f;

    [Field] private Material arrowMaterial = new();
    [Field] private float lineWidth = 0.2f;

    /// <summary>The length of one arrow, in world units.</summary>
    [Field] private float arrowWorldSize = 1f;

    /// <summary>In world units a second: toward the start, unless reversed.</summary>
    [Field] private float scrollSpeed = 2f;

    [Field] private bool reverseScroll;
    [Field] private bool flipV;
    [Field] private LineRenderer lr = null!;

    private Material? matInstance;
    private bool visible;
    private Vector2 a;
    private Vector2 b;
    private float tiles;
    private float vScale;
    private float dir;
    private bool _isInit;

    public LineRenderer LineRenderer => lr;

    public bool IsVisible => visible;

    private float ArrowSize => MathF.Max(arrowWorldSize, SmallestArrow);

    public void Init()
    {
        if (_isInit)
        {
            return;
        }

        _isInit = true;
        matInstance = arrowMaterial.Copy();
        lr.Material = matInstance;
        lr.WorldSpace = true;
        lr.StartWidth = lineWidth;
        lr.EndWidth = lineWidth;

        // The arrows are counted here, through the material's scale, so the line must not repeat them as well.
        lr.TextureMode = TextureMode.Stretch;
    }

    public void Show(Vector2 startPos, Vector2 endPos)
    {
        Init();
        visible = true;
        UpdatePositions(startPos, endPos);
        ComputeParams(Vector2.Distance(a, b));
        ApplyST(0f);
        lr.Enabled = true;
    }

    public void UpdatePositions(Vector2 startPos, Vector2 endPos)
    {
        if (visible)
        {
            a = startPos;
            b = endPos;
            lr.SetPoints(a, b);
        }
    }

    public void Hide()
    {
        visible = false;
        lr.Enabled = false;
    }

    public void ComputeParams(float len)
    {
        tiles = MathF.Max(len / ArrowSize, 1f);
        vScale = flipV ? -1f : 1f;
        dir = reverseScroll ? 1f : -1f;
    }

    /// <param name="offset">How many arrows the picture has moved toward the end.</param>
    public void ApplyST(float offset)
    {
        matInstance?.TextureScale = new Vector2(tiles, vScale);
        matInstance?.TextureOffset = new Vector2(-offset, 0f);
    }

    public Vector3 To3D(Vector2 p) => p.WithZ(Transform.Position.Z);

    protected override void OnBeforeDraw()
    {
        if (visible)
        {
            ComputeParams(Vector2.Distance(a, b));
            ApplyST(Time.Now * dir * scrollSpeed / ArrowSize);
        }
    }
}
