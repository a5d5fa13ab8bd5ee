namespace Orvel.Audio;

/// <summary>Lets content bind a signal to a sound, as in <c>SoundCue.Play(sfx_popup_open)</c>.</summary>
public sealed class SoundCue : Component
{
    public void Play(string audioName) => AudioManager.Instance?.PlaySFX(audioName);
}
