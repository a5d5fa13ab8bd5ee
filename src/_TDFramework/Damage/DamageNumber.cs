namespace TD;

/// <summary>The number that pops out of a unit that is hit, arcs away, fades, and goes back to its pool.</summary>
public class DamageNumber : Component
{
    private const float WorldUnitsPerPoint = 0.1f;
    private const float PopShare = 0.2f;
    private const float ShortestPop = 0.06f;
    private const float LongestPop = 0.25f;
    private const float ShortestFade = 0.05f;
    private const float BendShare = 0.35f;
    private const float LowestBend = 1f;
    private const float SpinDegrees = 720f;

    private readonly Action<float> _show;
    private readonly Action _finish;

    /// <summary>On a child: its transform is what moves.</summary>
    [Field] private WorldText? _txt;

    /// <summary>The colour of a normal hit, then that of a critical one.</summary>
    [Field] private List<Color> _lstColors = [];

    [Field] private float _dur = 0.5f;
    [Field] private float _critDur = 0.8f;
    [Field] private float _normalSize = 8f;
    [Field] private float _critSize = 12f;
    [Field] private float _popScale = 1.15f;
    [Field] private float _critPopScale = 1.3f;

    // The least and the most that a number travels along each axis.
    [Field] private Vector2 _moveX = new(-2f, 2f);
    [Field] private Vector2 _moveY = new(1.5f, 3f);
    [Field] private Vector2 _moveCritX = new(-2.5f, 2.5f);
    [Field] private Vector2 _moveCritY = new(2f, 3.5f);

    /// <summary>The fraction of the duration at which the fade begins.</summary>
    [Field] private float _fadeStart = 0.4f;

    [Field] private bool _independentUpdate;
    [Field] private bool _critSpin;

    private Tween? _tween;
    private Transform? _txtTrans;
    private float _duration;
    private float _peakScale;
    private Vector2 _end;
    private bool _spins;

    public DamageNumber()
    {
        _show = ShowAt;
        _finish = () => TDObjectManager.Instance?.ReturnDamageNumber(this);
    }

    private WorldText Text => _txt ??= this.FindBelow<WorldText>()!;

    private float PopSeconds => Math.Clamp(PopShare * _duration, ShortestPop, LongestPop);

    private float FadeBegin => _duration * Scalar.Clamp01(_fadeStart);

    private float FadeSeconds => MathF.Max(_duration - FadeBegin, ShortestFade);

    public void Setup(Unit target, double damage, bool isCrit)
    {
        var colorIndex = isCrit ? 1 : 0;
        Text.SetNumber(Shown(damage));
        Text.Size = (isCrit ? _critSize : _normalSize) * WorldUnitsPerPoint;
        Text.Color = colorIndex < _lstColors.Count ? _lstColors[colorIndex] : Color.White;
        Transform.Position = target.Transform.Position + Vector3.UnitY * target.Height;

        _duration = isCrit ? _critDur : _dur;
        _peakScale = isCrit ? _critPopScale : _popScale;
        _end = new Vector2(Chance.Within(isCrit ? _moveCritX : _moveX), Chance.Within(isCrit ? _moveCritY : _moveY));
        _spins = isCrit && _critSpin;
        ShowAt(0f);

        // Hundreds of numbers may be in the air, so each is one clock rather than a sequence of five tweens.
        var seconds = MathF.Max(_spins ? PopSeconds + _duration : PopSeconds, FadeBegin + FadeSeconds);
        _tween?.Kill();
        _tween = Tweens.Value(0f, seconds, seconds, _show).Eased(Ease.Linear).Unscaled(_independentUpdate).OnComplete(_finish);
    }

    protected override void OnDisable()
    {
        _tween?.Kill();
        _tween = null;
    }

    /// <summary>Half to even, but a hit that took any health never reads as nothing.</summary>
    private static long Shown(double damage) => damage > 0d ? Math.Max(1L, (long)Math.Round(damage)) : (long)Math.Round(damage);

    private static float Progress(Ease ease, float time, float begin, float seconds) =>
        ease.Evaluate(seconds > 0f ? Scalar.Clamp01((time - begin) / seconds) : 1f);

    private void ShowAt(float time)
    {
        var pop = PopSeconds;
        var along = Progress(Ease.OutQuad, time, 0f, _duration);
        var bend = new Vector2(0f, MathF.Max(BendShare * _end.Y, LowestBend));
        var scale = time < pop
            ? _peakScale * Progress(Ease.OutBack, time, 0f, pop)
            : Scalar.Lerp(_peakScale, 1f, Progress(Ease.OutSine, time, pop, _duration - pop));

        _txtTrans ??= Text.Transform;
        _txtTrans.LocalPosition = Vector2.Lerp(bend * along, Vector2.Lerp(bend, _end, along), along).WithZ();
        _txtTrans.LocalScale = new Vector3(scale);
        _txtTrans.LocalAngle = _spins ? SpinDegrees * Progress(Ease.OutCubic, time, pop, _duration) : 0f;
        Text.Alpha = 1f - Progress(Ease.InCubic, time, FadeBegin, FadeSeconds);
    }
}
