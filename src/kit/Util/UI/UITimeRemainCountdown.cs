/*
 * Shows the time left, then a time-out text. Setup stores the time and draws at once, while the
 * routine started by OnEnable takes off a second per tick and redraws through SetText. Disabling
 * stops the routine, so time spent disabled is not counted.
 */
namespace Tamber.UI;

/// <summary>A text that counts a time down once a second while it is enabled, and reports the time-out once.</summary>
public sealed class UITimeRemainCountdown : Component
{
    private const string DefaultTimeOutText = "00:00:00";

    [Field] private Text _txtTime = null!;
    [Field] private bool _canTextTimeOutEmpty;
    [Field] private bool _onlyShowDayForMoreThan1Day;

    private double _second;
    private string? _customTimeoutText;
    private bool _hasCalledCallback;

    public Action? OnTimeOutCallback { get; set; }

    /// <summary>
    /// A time of zero or less times out inside this call, so the callback runs before Setup
    /// returns.
    /// </summary>
    public void Setup(double second, string? customTimeoutText = null, Action? cb = null)
    {
        _second = second;
        _customTimeoutText = customTimeoutText;
        OnTimeOutCallback = cb;
        _hasCalledCallback = false;
        SetText();
    }

    protected override void OnEnable() => StartRoutine(CountDown());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            yield return Wait.Seconds(1f);
            // Counting goes on below zero, so the same routine picks up a later Setup.
            _second--;
            SetText();
        }
    }

    private void SetText()
    {
        if (_second > 0d)
        {
            var span = TimeSpan.FromSeconds(_second);
            _txtTime.Value = _onlyShowDayForMoreThan1Day ? DateUtils.ParseTimeSpanToString2(span) : DateUtils.ParseTimeSpanToString(span);
            return;
        }

        // With _canTextTimeOutEmpty on, a null custom text becomes an empty string; with it off,
        // null or empty falls back to the default.
        var hasOwnText = _canTextTimeOutEmpty || !string.IsNullOrEmpty(_customTimeoutText);
        _txtTime.Value = hasOwnText ? _customTimeoutText ?? "" : DefaultTimeOutText;
        if (!_hasCalledCallback)
        {
            // Set first: the callback may set up the next countdown.
            _hasCalledCallback = true;
            OnTimeOutCallback?.Invoke();
        }
    }
}
