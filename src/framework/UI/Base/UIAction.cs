using Orvel.Audio;

namespace Orvel.UI;

/// <summary>What a moment in the UI triggers: a sound, the listeners bound in its template, and a callback set by code.</summary>
public sealed class UIAction
{
    private const string DefaultSound = "button";

    private static readonly Action<SceneObject> DoNothing = static _ => { };

    [Field] public Signal? Event = new();
    public Action<SceneObject>? Action = DoNothing;

    /// <summary>Empty for silence.</summary>
    [Field] public string? SoundName = DefaultSound;

    public bool HasEditorEvent => EditorEventListenerCount > 0;

    public int EditorEventListenerCount => Event?.BoundCount ?? 0;

    /// <summary>Drops the listeners and the callback; the sound stays.</summary>
    public void Reset()
    {
        Event = new Signal();
        Action = DoNothing;
    }

    public void Invoke(SceneObject source, bool invokeEvent = true, bool invokeAction = true, bool playSound = true)
    {
        if (playSound)
        {
            PlaySound();
        }

        if (invokeEvent)
        {
            InvokeEditorEvent();
        }

        if (invokeAction)
        {
            InvokeAction(source);
        }
    }

    public void PlaySound()
    {
        if (!string.IsNullOrEmpty(SoundName))
        {
            AudioManager.Instance?.PlaySFX(SoundName);
        }
    }

    public void InvokeEditorEvent() => Event?.Raise();

    public void InvokeAction(SceneObject source) => Action?.Invoke(source);

    public UIAction SetAction(Action<SceneObject>? action)
    {
        Action = action;
        return this;
    }
}
