/*
 * Show activates the figure, moves it under the given parent and picks its scale and tint by
 * whether it speaks. It sets both every time, so the same figure can go from speaker to listener
 * between messages without being hidden first.
 */
namespace Tamber.Tutorial;

/// <summary>A figure of the dialogue box: full size while it speaks, smaller and greyed while it listens.</summary>
public sealed class TutorialDialogueNPC : Component
{
    [Field] private string _key = "";
    [Field] private Animator? _animator;
    [Field] private List<Image>? _lstImgs;
    [Field] private float _talkingScale = 1f;
    [Field] private Color _talkingColor = Color.White;
    [Field] private float _noTalkingScale = 0.7f;
    [Field] private Color _noTalkingColor = Color.Gray;

    public string Key
    {
        get => _key;
        set => _key = value;
    }

    public void Show(Transform parent, string? emotion, bool isSpeaking)
    {
        SceneObject.SetActive(true);
        Transform.SetParent(parent);
        // Puts the figure at its new parent's origin, whatever offset it had before.
        Transform.LocalPosition = Vector3.Zero;
        if (!string.IsNullOrEmpty(emotion))
        {
            _animator?.Play(emotion);
        }

        // By default a listener gets the scale (0.7, 0.7, 1).
        Transform.LocalScale = new Vector2(isSpeaking ? _talkingScale : _noTalkingScale).WithZ(1f);
        foreach (var image in _lstImgs ?? [])
        {
            image.Color = isSpeaking ? _talkingColor : _noTalkingColor;
        }
    }

    public void Hide() => SceneObject.SetActive(false);
}
