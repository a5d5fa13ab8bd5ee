namespace Tamber.UI;

/// <summary>Slides a UI element in and out sideways.</summary>
public sealed class UITweenAnchorX : UITweenAnchor
{
    [Field] private float _xShow;
    [Field] private float _xHide;

    public override Task Show(bool instant) => Slide(Axis.Horizontal, _xShow, isShowing: true, instant);

    public override Task Hide(bool instant) => Slide(Axis.Horizontal, _xHide, isShowing: false, instant);
}
