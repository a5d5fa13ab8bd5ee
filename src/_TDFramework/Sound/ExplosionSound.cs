namespace TD;

/// <summary>The sound of an explosion.</summary>
public class ExplosionSound : Component
{
    [Field] private string _start = "";

    public void PlayStart() => SoundEffectManager.PlayIfNamed(_start);
}
