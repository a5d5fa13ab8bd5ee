namespace Tamber.Utils;

/// <summary>Moves a UI element to and fro between two anchored positions while enabled.</summary>
public sealed class UIMoveLoopEffect : TweenEffect
{
    [Field] private RectTransform _rTrans = null!;
    [Field] private Vector2 _fromPos;
    [Field] private Vector2 _endPos;
    [Field] private float _time = 0.5f;

    protected override void OnEnable()
    {
        _rTrans.AnchoredPosition = _fromPos;
        Run(_rTrans.TweenAnchoredPosition(_endPos, _time).Forever(LoopType.Yoyo).Eased(Ease.Linear));
    }
}
