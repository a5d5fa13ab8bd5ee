namespace TD;

/// <summary>The sound of a weapon's strike or volley.</summary>
public class WeaponSound : Component
{
    [Field] private string _shoot = "";

    public void PlayShoot() => SoundEffectManager.PlayIfNamed(_shoot);
}
