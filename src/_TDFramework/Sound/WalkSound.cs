namespace TD;

/// <summary>Footsteps: plays a list of sounds in turn. They keep their own pace, so no cooldown applies.</summary>
public class WalkSound
{
    [Field] private List<string> _lstWalks = [];
    [Field] private float _walkTick = 0.1f;

    private float _walkTimer;
    private int _stepWalk;

    public void UpdateDt(float dt)
    {
        if (_lstWalks.Count == 0)
        {
            return;
        }

        _walkTimer += dt;
        if (_walkTimer > _walkTick)
        {
            _walkTimer = 0f;
            AudioManager.Instance?.PlaySFX(_lstWalks[_stepWalk]);
            _stepWalk = (_stepWalk + 1) % _lstWalks.Count;
        }
    }

    public void Reset()
    {
        _walkTimer = 0f;
        _stepWalk = 0;
    }
}
