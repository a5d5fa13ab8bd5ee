namespace Tamber.UI;

/// <summary>A HUD element that items jump to and from, and that swells when they do.</summary>
public sealed class UIGlobalDoJumpTarget : Component
{
    [Field] private Transform _transTarget = null!;
    [Field] private float _originalScale = 1f;
    [Field] private float _punchPower = 0.2f;
    [Field] private float _dur = 1f;

    /// <summary>The number of swings in a punch.</summary>
    [Field] private int _elasticity = 1;

    private Tween? _tweener;
    private CancellationTokenSource? _life;

    public Transform Target => _transTarget;

    /// <summary>Punches the element from its rest scale, in place of any punch that is running. Cancelled if it is destroyed first.</summary>
    public async Task Play()
    {
        Rest();
        var punch = _tweener = _transTarget.PunchScale(new Vector3(_punchPower, _punchPower, 1f), _dur, _elasticity);
        await this.Delay(_dur, (_life ??= new CancellationTokenSource()).Token);
        if (_tweener == punch)
        {
            Rest();
        }
    }

    protected override void OnEnable() => Rest();

    protected override void OnDisable() => Rest();

    protected override void OnDestroy() => _life?.Cancel();

    private void Rest()
    {
        _tweener?.Kill();
        _tweener = null;
        _transTarget.LocalScale = new Vector3(_originalScale, _originalScale, 1f);
    }
}
