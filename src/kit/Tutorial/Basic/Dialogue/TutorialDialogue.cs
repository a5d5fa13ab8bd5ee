/*
 * Types out a list of messages and moves on at the player's click. Show stores the list and both
 * signals, and Speak then sets the buttons and figures for a message before its typing starts. The
 * end of the typing calls CompleteAMessage, which reveals the next button, and that button's click
 * advances _index. Completing and skipping only raise their signals, so the box stays up until
 * Hide is called.
 */
namespace Tamber.Tutorial;

/// <summary>The box that types a conversation out, message by message. Whoever opens it also closes it.</summary>
public sealed class TutorialDialogue : Component
{
    private const float CloseSeconds = 0.5f;

    [Field] private TutorialManager? _manager;
    [Field] private TweenDoText _doTextMessage = null!;
    [Field] private SceneObject _objBtnQuickSpeak = null!;
    [Field] private SceneObject _objBtnNext = null!;
    [Field] private SceneObject _objBtnSkip = null!;
    [Field] private UIAnimationComponent _uiAnimArrowNext = null!;
    [Field] private TutorialDialogueNPCManager _npcComp = null!;
    [Field] private TutorialDialogueAnim _animComp = null!;

    private Signal? _onComplete;
    private Signal? _onSkip;
    private IReadOnlyList<DialogueMessage> _lstMessages = [];
    private int _index;
    private Tween? _closing;

    /// <summary>Opens the box on the first message, of which there must be one.</summary>
    public void Show(IReadOnlyList<DialogueMessage> messages, Signal? onComplete, Signal? onSkip)
    {
        // A close still pending from an earlier Hide would otherwise deactivate the box shortly
        // after it reopened.
        _closing?.Kill();
        _index = 0;
        _lstMessages = messages;
        _onComplete = onComplete;
        _onSkip = onSkip;
        SceneObject.SetActive(true);
        _uiAnimArrowNext.StopLoopAnimation();
        _animComp.Show();
        PlayAMessage(messages[0]);
    }

    /// <summary>Takes the box off the screen. Its object is deactivated a moment later, even after an instant hide.</summary>
    public void Hide(bool instant)
    {
        _animComp.Hide(instant);
        _uiAnimArrowNext.StopLoopAnimation();
        _objBtnNext.SetActive(false);
        _objBtnQuickSpeak.SetActive(false);
        _objBtnSkip.SetActive(false);
        _closing?.Kill();
        // The object stays active for half a second because deactivating it at once would cut
        // short the pieces' hide animations.
        _closing = Tweens.After(CloseSeconds, () => SceneObject.SetActive(false)).LinkedTo(this);
    }

    public void PlayAMessage(DialogueMessage message) => Speak(message).Forget();

    public void CompleteAMessage()
    {
        _objBtnNext.SetActive(true);
        _uiAnimArrowNext.StartLoopAnimation();
    }

    public void OnBtnQuickSpeakClick() => _doTextMessage.Stop();

    public void OnBtnNextClick()
    {
        _index++;
        // With three messages, the clicks take the index to 1, 2 and then 3, which equals the
        // count and raises completion.
        if (_index < _lstMessages.Count)
        {
            PlayAMessage(_lstMessages[_index]);
        }
        else
        {
            _onComplete?.Raise();
        }
    }

    public void OnBtnSkipClick() => _onSkip?.Raise();

    private async Task Speak(DialogueMessage message)
    {
        // Hidden until the text is typed out, so that a click cannot advance the index in the
        // middle of a message.
        _objBtnNext.SetActive(false);
        _objBtnQuickSpeak.SetActive(message.CanQuickSpeak);
        _objBtnSkip.SetActive(message.CanSkip);
        await _npcComp.Setup(message.NpcLeft, message.NpcRight, message.SpeakingSide);
        _doTextMessage.Play(message.Content, delaySecond: 0f, loops: 1, CompleteAMessage);
    }
}
