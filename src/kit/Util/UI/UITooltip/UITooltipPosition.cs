namespace Tamber.UI;

/// <summary>The tooltip's box for one side of the point, from which it grows and into which it shrinks.</summary>
public sealed class UITooltipPosition : Component
{
    [Field] private Canvas _canvas = null!;
    [Field] private WyToggle _wyToggle = null!;
    [Field] private RectTransform _rTrans = null!;
    [Field] private RectTransform _rTransContent = null!;
    [Field] private SceneObject _objBackground = null!;
    [Field] private float _fromScale = 0.3f;
    [Field] private float _toScale = 1f;
    [Field] private float _duration = 0.5f;

    private Tween? _tweener;

    public void Show(UITooltip.PosSetting setting)
    {
        _tweener?.Kill();
        _rTransContent.SetSize(setting.Size);
        _objBackground.SetActive(setting.EnableBg);
        _rTrans.AnchoredPosition = Transform.Parent is RectTransform parent
            ? parent.ScreenToLocal(setting.ScreenPoint, _canvas.ViewCamera)
            : Vector2.Zero;
        _wyToggle.Show();
        _rTrans.LocalScale = new Vector3(_fromScale, _fromScale, 1f);
        _tweener = _rTrans.TweenScale(_toScale, _duration);
    }

    public void Hide()
    {
        _tweener?.Kill();
        _tweener = _rTrans.TweenScale(_fromScale, _duration).OnComplete(() =>
        {
            _tweener = null;
            _wyToggle.Visible = false;
        });
    }

    /// <summary>Makes the content fill this position's content area.</summary>
    public void AttachContent(UITooltipContent content)
    {
        var rect = content.RTrans;
        rect.SetParent(_rTransContent, keepWorldPlacement: false);
        rect.LocalScale = Vector3.One;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.AnchoredPosition = Vector2.Zero;
        rect.SetSize(_rTransContent.GetSize());
    }

    /// <summary>
    /// Finishes an opening or a closing at once: one cut short would leave the box half open when it comes back, and one that was
    /// closing on screen for good, with nothing left to click away.
    /// </summary>
    protected override void OnDisable()
    {
        var tween = _tweener;
        _tweener = null;
        tween?.Kill(complete: true);
    }
}
