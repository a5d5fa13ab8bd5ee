/*
 * Plays a clip through a headless host, which keeps a record of the sounds it started, and checks
 * both the source and that record. Field initialisers run in textual order, so the host exists
 * before the speaker is built.
 */
namespace Cinderline.Engine.Tests;

public sealed class AudioSourceTests : IDisposable
{
    private readonly HeadlessHost _host = new("sound");
    private readonly AudioSource _source = new SceneObject("Speaker").Add<AudioSource>();

    public AudioSourceTests() => _source.Clip = Assets.Require<SoundClip>("beep");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AClipRunsInRealTimeAndWaitsWhilePaused()
    {
        Time.Scale = 0f;
        _source.Play();
        _host.Run(0.3f);
        _source.Pause();
        _host.Run(2f);
        Assert.Equal((false, true), (_source.IsPlaying, _host.Sound.Played[0].IsPaused));

        _source.Resume();
        _host.Run(0.1f);
        Assert.True(_source.IsPlaying);
        // The clip has now had 0.3 + 0.1 + 0.2 = 0.6 seconds to play, so it must end between 0.4
        // and 0.6; the 2 paused seconds do not count.
        _host.Run(0.2f);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void PlayingAgainReplacesOnlyTheClipAndDestructionEndsEverything()
    {
        _source.Loops = true;
        _source.Play();
        _source.PlayOnce(_source.Clip, 0.5f);
        _source.Play();
        _source.Volume = 0.5f;
        // The one-shot's 0.25 is its own 0.5 times the source's later volume of 0.5.
        Assert.Equal(
            [(true, true, 1f), (false, false, 0.25f), (true, false, 0.5f)],
            _host.Sound.Played.Select(sound => (sound.Loops, sound.IsStopped, sound.Volume)));

        _source.SceneObject.DestroyNow();
        Assert.All(_host.Sound.Played, sound => Assert.True(sound.IsStopped));
    }
}
