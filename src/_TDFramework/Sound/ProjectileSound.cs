/*
 * Plays the start, hit and end sounds when asked, each by its configured name. The flight loop
 * advances only through UpdateDt and is reset whenever the component is enabled, so each launch
 * that enables it begins the loop afresh.
 */
namespace TD;

/// <summary>The sounds of a projectile's launch, flight, hits and end.</summary>
public class ProjectileSound : Component
{
    [Field] private string _start = "";
    [Field] private string _hit = "";
    [Field] private string _end = "";
    [Field] private SoundLoop _soundLoop = new();

    public void PlayStart() => SoundEffectManager.PlayIfNamed(_start);

    public void PlayHit() => SoundEffectManager.PlayIfNamed(_hit);

    public void PlayEnd() => SoundEffectManager.PlayIfNamed(_end);

    public void UpdateDt(float dt) => _soundLoop.UpdateDt(dt);

    protected override void OnEnable() => _soundLoop.Reset();
}
