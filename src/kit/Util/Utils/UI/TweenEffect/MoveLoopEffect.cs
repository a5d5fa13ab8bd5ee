namespace Tamber.Utils;

/// <summary>Moves an object to and fro between two local positions while enabled.</summary>
public sealed class MoveLoopEffect : TweenEffect
{
    [Field] private Transform _trans = null!;
    [Field] private Vector2 _fromPos;
    [Field] private Vector2 _endPos;
    [Field] private float _time = 0.5f;

    protected override void OnEnable()
    {
        _trans.LocalPosition = _fromPos.WithZ();
        Run(_trans.TweenLocalPosition(_endPos.WithZ(), _time).Forever(LoopType.Yoyo).Eased(Ease.Linear));
    }
}
