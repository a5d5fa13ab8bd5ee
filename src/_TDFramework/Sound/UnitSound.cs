/*
 * Passes a unit's sounds on: single sounds go through the sound manager and its cooldowns, while
 * the idle loop and the footsteps advance only by the time that the caller hands in.
 */
namespace TD;

/// <summary>The sounds of a unit, by their names in the sound tables.</summary>
public class UnitSound : Component
{
    [Field] private string _appear = "";
    [Field] private SoundLoop _idleSound = new();
    [Field] private string _takeDamage = "";
    [Field] private string _die = "";
    [Field] private WalkSound _walkSound = new();

    public WalkSound WalkSound => _walkSound;

    public void PlayAppear() => SoundEffectManager.PlayIfNamed(_appear);

    public void PlayIdle(float dt) => _idleSound.UpdateDt(dt);

    public void PlayWalk(float dt) => _walkSound.UpdateDt(dt);

    public void PlayTakeDamage() => SoundEffectManager.PlayIfNamed(_takeDamage);

    public void PlayDie() => SoundEffectManager.PlayIfNamed(_die);

    public virtual void UpdateDt(float dt)
    {
    }

    internal void OnParked()
    {
        // Without both resets, a reused unit would resume partway through its last idle delay and
        // footstep list.
        _idleSound.Reset();
        _walkSound.Reset();
    }
}
