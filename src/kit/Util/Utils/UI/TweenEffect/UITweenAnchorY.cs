namespace Tamber.UI;

/// <summary>Slides a UI element in and out vertically, and keeps its canvas off while it is out.</summary>
public sealed class UITweenAnchorY : UITweenAnchor
{
    [Field] private Canvas? _canvas;
    [Field] private float _yShow;
    [Field] private float _yHide;

    public float YShow
    {
        get => _yShow;
        set => _yShow = value;
    }

    /// <summary>Found on first use, which may come before the object has ever been active.</summary>
    private Canvas Canvas => _canvas ??= this.Require<Canvas>();

    /// <remarks>A slide that another overtook leaves the canvas as that one wants it.</remarks>
    public override async Task Show(bool instant)
    {
        Canvas.Enabled = true;
        if (await Slide(Axis.Vertical, _yShow, isShowing: true, instant))
        {
            Canvas.Enabled = true;
        }
    }

    public override async Task Hide(bool instant)
    {
        if (await Slide(Axis.Vertical, _yHide, isShowing: false, instant))
        {
            Canvas.Enabled = false;
        }
    }
}
