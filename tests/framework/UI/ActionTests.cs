/*
 * Checks the order in which UIAction takes effect, against a host that records played sounds: the
 * sound comes first, then the event's listeners, then the callback, and a call can leave out any
 * of the three.
 */
using Orvel.Audio;

namespace Orvel.UI.Tests;

public sealed class ActionTests : UITest
{
    [Fact]
    public void AnActionSoundsFirstThenTellsItsListenersThenItsCallback()
    {
        new SceneObject("Audio").Add<AudioManager>();
        var source = new SceneObject("Source");
        var heard = new List<string>();
        var action = new UIAction().SetAction(from => heard.Add($"callback {from.Name} {Host.Sound.Played.Count}"));
        action.Event!.Add(() => heard.Add($"listener {Host.Sound.Played.Count}"));

        action.Invoke(source);
        action.Invoke(source, invokeEvent: false, playSound: false);
        action.Invoke(source, invokeAction: false);
        Assert.Equal(["listener 1", "callback Source 1", "callback Source 1", "listener 2"], heard);
        Assert.Equal(2, Host.Sound.TimesPlayed("button"));

        // Reset drops the listener and the callback, and an empty sound name plays nothing, so
        // both counts stand still.
        action.Reset();
        action.SoundName = "";
        action.Invoke(source);
        Assert.Equal(4, heard.Count);
        Assert.Equal(2, Host.Sound.Played.Count);
    }
}
