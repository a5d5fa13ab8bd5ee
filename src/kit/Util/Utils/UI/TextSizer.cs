namespace Tamber.Utils;

/// <summary>Sizes its rectangle to fit a text, within limits. It measures only after something has changed.</summary>
public class TextSizer : Component
{
    [Field] public Text? Text;

    /// <summary>Gives the text's own rectangle the same size.</summary>
    [Field] public bool ResizeTextObject = true;
    [Field] public Vector2 Padding;
    [Field] public Vector2 MaxSize = new(1000f, float.PositiveInfinity);
    [Field] public Vector2 MinSize;
    [Field] public Mode ControlAxes = Mode.Both;

    /// <summary>Raised after each sizing, with the size of the text's rectangle.</summary>
    [Field] public ChangeSizeEvent OnChangeSizeEvent = new();

    private string? _lastText;
    private Mode _lastControlAxes;
    private Vector2 _lastSize;
    private bool _forceRefresh;
    private bool _isTextNull = true;
    private RectTransform _textRectTransform = null!;
    private RectTransform _selfRectTransform = null!;

    [Flags]
    public enum Mode
    {
        None = 0,
        Horizontal = 1,
        Vertical = 2,
        Both = Horizontal | Vertical,
    }

    public virtual float MinX => Controls(Mode.Horizontal) ? MinSize.X : InnerSize.X;

    public virtual float MinY => Controls(Mode.Vertical) ? MinSize.Y : InnerSize.Y;

    public virtual float MaxX => Controls(Mode.Horizontal) ? MaxSize.X : InnerSize.X;

    public virtual float MaxY => Controls(Mode.Vertical) ? MaxSize.Y : InnerSize.Y;

    private Vector2 InnerSize => _selfRectTransform.Size - Padding;

    /// <summary>Takes note of changed fields, and sizes on the next frame whatever else has changed.</summary>
    public virtual void Refresh()
    {
        _forceRefresh = true;
        _isTextNull = !Text.Exists();
        _textRectTransform = Text?.RectTransform!;
        _selfRectTransform = (RectTransform)Transform;
    }

    protected override void OnValidate() => Refresh();

    protected override void OnCreate() => Refresh();

    protected override void OnUpdate()
    {
        if (_isTextNull || Text is not { } text || !HasChanged(text))
        {
            return;
        }

        var size = Vector2.Clamp(text.PreferredSize(MaxX), new Vector2(MinX, MinY), new Vector2(MaxX, MaxY)) + Padding;
        Resize(_selfRectTransform, size);
        if (ResizeTextObject)
        {
            Resize(_textRectTransform, size);
        }

        _lastText = text.Value;
        _lastSize = _selfRectTransform.Size;
        _lastControlAxes = ControlAxes;
        _forceRefresh = false;
        OnChangeSizeEvent.Raise(_textRectTransform.GetSize());
    }

    private bool Controls(Mode axis) => (ControlAxes & axis) != 0;

    private bool HasChanged(Text text) => _forceRefresh
        || text.Value != _lastText
        || ControlAxes != _lastControlAxes
        || !RectTransformUtils.IsSamePoint(_selfRectTransform.Size, _lastSize);

    private void Resize(RectTransform rect, Vector2 size) =>
        rect.Size = new Vector2(Controls(Mode.Horizontal) ? size.X : rect.Size.X, Controls(Mode.Vertical) ? size.Y : rect.Size.Y);

    /// <summary>The event that carries the text's new size.</summary>
    public sealed class ChangeSizeEvent : Signal<Vector2>;
}
