/*
 * Checks the audio manager by reading the sounds that the headless host records instead of
 * playing. The Audio property creates the manager on first use, so anything that has to be in
 * place beforehand, such as a playOnAwake flag, is set before Audio is touched. A restart is
 * simulated by a new host on the old one's storage. In this content "beep" has a volume of 0.25,
 * "theme" 0.5 and "other" 1.
 */
using Orvel.Audio;

namespace Cinderline.Framework.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private HeadlessHost _host = new("sound");

    private static AudioManager Audio => AudioManager.Instance ?? new SceneObject("Audio").Add<AudioManager>();

    /// <summary>
    /// The sound started most recently, looked up anew at each use; tests that start another keep
    /// the earlier one in a local.
    /// </summary>
    private RecordedSound Last => _host.Sound.Played[^1];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EffectsOverlapAndMutingSilencesThoseStillSounding()
    {
        Audio.PlaySFX("beep");
        Audio.PlaySFX("beep");
        Assert.Equal([0.25f, 0.25f], _host.Sound.Played.Select(sound => sound.Volume));

        // Muting silences both sounds already recorded, and the effect asked for while muted is
        // not started at all, so the count stays at two.
        Audio.MuteSfx();
        Audio.PlaySFX("beep");
        Assert.Equal([0f, 0f], _host.Sound.Played.Select(sound => sound.Volume));

        Audio.MuteSfx(false);
        Audio.PlaySFX("beep");
        Assert.Equal(0.25f, Last.Volume);
    }

    [Fact]
    public void UnknownNamesAreReportedAndEmptyOnesIgnored()
    {
        Audio.PlaySFX("");
        Audio.PlayMusic(null);
        // Names are case-sensitive, so "Beep" is not found. A missing effect is a warning and
        // missing music an error, whereas an empty or null name leaves no entry.
        Audio.PlaySFX("Beep");
        Audio.PlayMusic("tune");

        Assert.Empty(_host.Sound.Played);
        Assert.Equal(
            [(LogLevel.Warning, "Sound nameBeepnot found!"), (LogLevel.Error, "Sound nametunenot found!")],
            _host.Log.Select(entry => (entry.Level, entry.Message)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MutingSurvivesARestartAndMusicBegunMutedIsHeardAfterUnmuting(bool playsOnAwake)
    {
        Audio.MuteMusic();
        _host = new HeadlessHost("sound", storage: _host.Storage);
        // Has to precede the first use of Audio on this host, because the manager reads the flag
        // when it is created.
        AudioDataManager.Instance!.Database[0].Database[1].playOnAwake = playsOnAwake;

        Audio.PlayMusic("theme");
        Assert.Equal((true, false), (Audio.IsMuteMusic, Audio.IsMuteSfx));
        // Unlike an effect, music asked for while muted does start, at volume 0, so that unmuting
        // can make it heard. Only one sound may exist even if the entry also plays at creation.
        Assert.Equal(0f, Assert.Single(_host.Sound.Played).Volume);

        Audio.MuteMusic(false);
        Assert.Equal(0.5f, Last.Volume);
    }

    [Fact]
    public void BothFlagsAreKeptAcrossARestartEitherWay()
    {
        Audio.MuteMusic();
        Audio.MuteSfx();
        _host = new HeadlessHost("sound", storage: _host.Storage);
        Assert.Equal((true, true), (Audio.IsMuteMusic, Audio.IsMuteSfx));
        Audio.PlaySFX("beep");
        Assert.Empty(_host.Sound.Played);

        // Switching the flags off must be stored as well, or the next host would come up muted
        // again.
        Audio.MuteMusic(false);
        Audio.MuteSfx(false);
        _host = new HeadlessHost("sound", storage: _host.Storage);
        Assert.Equal((false, false), (Audio.IsMuteMusic, Audio.IsMuteSfx));
        Audio.PlaySFX("beep");
        Assert.Equal(0.25f, Last.Volume);
    }

    [Fact]
    public void MusicThatPlaysAtCreationIsHeardAtOnce()
    {
        AudioDataManager.Instance!.Database[0].Database[2].playOnAwake = true;

        // Reading the property is what creates the manager here.
        _ = Audio;

        Assert.Equal((1f, false, true), (Last.Volume, Last.IsStopped, Last.Loops));
        // Music begun at creation is not entered in the list of playing music.
        Assert.Empty(Audio.ListIsPlayingMusic);
    }

    [Fact]
    public void ADestroyedManagerIsGoneAndTheNextOneMakesItsOwnSources()
    {
        Audio.PlayMusic("theme");
        var first = Audio;
        first.SceneObject.DestroyNow();
        Assert.Null(AudioManager.Instance);

        Audio.PlayMusic("theme");
        Assert.NotSame(first, Audio);
        Assert.Equal((2, false), (_host.Sound.Played.Count, Last.IsStopped));
        // The table entry is reached through either manager, so its source has to be replaced by
        // one on the new manager's object.
        Assert.Same(Audio.SceneObject, Audio.GetAudioData("theme")!.source!.SceneObject);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void AFadeWithNoTimeIsDoneAtOnceAndLeavesItsSlotFree(float duration)
    {
        Audio.PlayMusic("theme");
        Audio.FadeOut("theme", duration);
        _host.Step(2);
        Assert.True(Last.IsStopped);

        Audio.FadeIn("other", duration);
        _host.Step(2);
        Assert.Equal((1f, false), (Last.Volume, Last.IsStopped));
        Audio.StopMusic("other");
        Audio.FadeIn("theme", duration);
        _host.Step(2);
        Assert.Equal(0.5f, Last.Volume);

        // Fading out and fading in each have one slot. Had a fade without time kept its slot, one
        // of these calls would log a "Could not handle" message.
        Audio.FadeOut("theme", 1f);
        Audio.FadeIn("other", 1f);
        _host.Run(0.5f);
        Assert.DoesNotContain(_host.Log, entry => entry.Message.StartsWith("Could not handle", StringComparison.Ordinal));
    }

    [Fact]
    public void AFadeOutStopsTheMusicWhichThenPlaysAgainAtItsOwnVolume()
    {
        Audio.PlayMusic("theme");
        Audio.FadeOut("theme", 2f);
        _host.Run(0.5f);
        // The volume reaches zero in half the given time: after 0.5 of 2 seconds it has dropped
        // from 0.5 to 0.25, and by 1.1 seconds the music is stopped.
        Assert.Equal(0.25f, Last.Volume, 0.02f);
        _host.Run(0.6f);
        Assert.True(Last.IsStopped);

        Audio.PlayMusic("theme");
        Audio.PlayMusic("theme");
        Assert.Equal((0.5f, false), (Last.Volume, Last.IsStopped));
        // Each call to PlayMusic adds an entry, even for music already playing.
        Assert.Equal(["theme", "theme"], Audio.ListIsPlayingMusic);

        // The first fade keeps its slot for another two seconds.
        Audio.FadeOut("theme", 2f);
        Assert.True(Last.IsStopped);
        Assert.Equal("Could not handle two fade outs at once : theme , theme! Stopped the music theme", _host.Log[^1].Message);
        // A refused fade stops the music at once but removes just one of its two entries.
        Assert.Equal(["theme"], Audio.ListIsPlayingMusic);
        Audio.StopMusic("beep");
        Audio.StopMusic("theme");
        Assert.Empty(Audio.ListIsPlayingMusic);
    }

    [Fact]
    public void AFadeInRisesToTheEntrysVolumeWhileASecondStartsAtOnce()
    {
        Audio.FadeIn("theme", 1f);
        var theme = Last;
        // The fade-in slot is taken by "theme", so "other" skips the fade and starts at full
        // volume.
        Audio.FadeIn("other", 1f);
        Assert.InRange(theme.Volume, 0f, 0.02f);
        Assert.Equal(1f, Last.Volume);

        _host.Run(1f);
        Assert.Equal(0.5f, theme.Volume, 0.02f);
        // Music started directly is listed, while the one that faded in is not.
        Assert.Equal(["other"], Audio.ListIsPlayingMusic);
    }

    [Fact]
    public void LoweringHappensOnceAndEndsByItselfWithoutUnmuting()
    {
        Audio.PlayMusic("other");
        Audio.LowerVolume("other", 1f);
        // Ignored while the first lowering runs. Had it counted, the volume would not be back to 1
        // after 1.1 seconds.
        Audio.LowerVolume("other", 9f);
        Assert.Equal(1f / 3f, Last.Volume);
        _host.Run(0.9f);
        Assert.Equal(1f / 3f, Last.Volume);
        _host.Run(0.2f);
        Assert.Equal(1f, Last.Volume);
        Audio.FadeOut("other", 0.5f);
        _host.Run(0.6f);
        Assert.True(Last.IsStopped);
        Audio.PlayMusic("other");
        // Lowering has to work again after an earlier one has ended and the music was stopped by a
        // fade.
        Audio.LowerVolume("other", 1f);
        Assert.Equal(1f / 3f, Last.Volume);

        Audio.LowerVolume("other", 1f);
        Audio.MuteMusic();
        _host.Run(1.1f);
        // The end of the lowering restores the volume only if music is not muted by then.
        Assert.Equal(0f, Last.Volume);
    }

    [Fact]
    public void TheCleanUpTakesIdleAndPausedSourcesButNoSoundStartedInItsFrame()
    {
        Audio.PlayMusic("theme");
        Audio.PlayMusic("other");
        Audio.PauseMusic("other");
        Audio.PlaySFX("beep");
        // Taken now, because the clean-up destroys this source once the beep has ended.
        var idle = Audio.GetAudioData("beep")!.source;
        new SceneObject("Late").Add<BeepsAfterCleanUp>();
        _host.Run(5.1f);
        Audio.UnPauseMusic("other");

        Assert.False(idle.Exists());
        // The paused music lost its source in the clean-up, so unpausing it has no effect; "theme"
        // was sounding and kept its own.
        Assert.Equal((true, false), (Audio.IsMusicPlaying("theme"), Audio.IsMusicPlaying("other")));
        // Three sounds from above and one from the helper below, which started in the frame of the
        // clean-up and must still be sounding.
        Assert.Equal((4, false), (_host.Sound.Played.Count, Last.IsStopped));
    }

    [Fact]
    public void AnEffectOnTheCallersSourceFadesWithDistance()
    {
        new SceneObject("Ear").Add<AudioListener>();
        var source = new SceneObject("Far").Add<AudioSource>();
        source.Transform.Position = new Vector3(25.5f, 0f, 0f);

        Audio.PlaySoundFromSource("beep", source);
        Audio.PlaySoundFromSource("beep", null);
        Audio.MuteSfx();
        Audio.PlaySoundFromSource("beep", source);

        // The call without a source and the one made while muted start nothing. The volume is read
        // after muting, so the sound already on the caller's source is expected to keep its level.
        Assert.Equal(0.25f, Assert.Single(_host.Sound.Played).Volume, 0.001f);
    }

    [Fact]
    public void TheSharedTableListsEverySharedSound()
    {
        _host = new HeadlessHost();

        // Each clip in the pack needs an entry under its own name, so a clip added without one
        // fails here.
        Assert.All(Assets.Pack.NamesOf<SoundClip>(), name => Assert.Equal(name, Audio.GetAudioData(name)?.audioClip?.Name));
        Assert.All([nameof(AudioName.TapButton), "button", "Tap"], name => Assert.NotNull(Audio.GetAudioData(name)));
    }

    private sealed class BeepsAfterCleanUp : Component
    {
        /// <summary>
        /// Three sources exist until the clean-up leaves the one of "theme". The late update of
        /// that same frame then starts a beep, and since this adds a source, the condition is false
        /// again afterwards.
        /// </summary>
        protected override void OnLateUpdate()
        {
            if (Audio.SceneObject.Components.OfType<AudioSource>().Count() == 1)
            {
                Audio.PlaySFX("beep");
            }
        }
    }
}
