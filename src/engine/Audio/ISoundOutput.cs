namespace Cinderline.Engine;

/// <summary>Where sound leaves the engine. Each playing clip is a voice with a number; a voice that has ended ignores calls.</summary>
public interface ISoundOutput
{
    /// <summary>Starts a voice and gives its number. When voices run short, those with the highest priority value yield.</summary>
    int Play(SoundClip clip, float volume, bool loops, int priority);

    void SetVolume(int voice, float volume);

    void SetPaused(int voice, bool isPaused);

    void Stop(int voice);
}
