namespace Orvel.Audio;

/// <summary>Lets content bind a signal to a sound, as in <c>SoundCue.Play(sfx_popup_open)</c>.</summary>
public sealed class SoundCue : Component
{
    /// <summary>Played whenever the object is enabled, as a pooled effect is each time it is used.</summary>
    [Field] private string _onEnable = "";

    public void Play(string audioName) => AudioManager.Instance?.PlaySFX(audioName);

    protected override void OnEnable() => Play(_onEnable);
}
