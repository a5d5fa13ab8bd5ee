namespace TD;

/// <summary>Repeats a sound for as long as it is stepped.</summary>
public class SoundLoop
{
    [Field] public bool Enable;
    [Field] public string Sound = "";
    [Field] public float Delay;
    [Field] public float LoopTime;

    private float _loopTimer;
    private bool _hasStartedLoop;

    public void UpdateDt(float dt)
    {
        if (!Enable || Sound.Length == 0 || !Timers.ComesRound(ref _loopTimer, dt, _hasStartedLoop ? LoopTime : Delay))
        {
            return;
        }

        if (_hasStartedLoop)
        {
            SoundEffectManager.PlayIfNamed(Sound);
        }
        else
        {
            // Due at once: the first play comes with the next step.
            _hasStartedLoop = true;
            _loopTimer = LoopTime;
        }
    }

    public void Reset()
    {
        _loopTimer = 0f;
        _hasStartedLoop = false;
    }
}
