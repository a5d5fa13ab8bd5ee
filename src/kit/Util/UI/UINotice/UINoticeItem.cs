/*
 * Draws one notice key's state as a coloured icon and an optional number. UINoticeManager calls
 * Show when the badge registers and again when that key is redrawn, until the badge is
 * unregistered.
 */
namespace Tamber.UI;

/// <summary>A badge that shows the colour and the number of one notice key.</summary>
public class UINoticeItem<T> : Component where T : notnull
{
    [Field] public T Trigger = default!;

    [Field] private Image _imgIcon = null!;
    [Field] private Text? _txt;
    [Field] private Sprite? _sprGreen;
    [Field] private Sprite? _sprYellow;
    [Field] private Sprite? _sprRed;
    [Field] private bool _runInAwake = true;

    public virtual void Show(NoticeInfo? info)
    {
        SceneObject.SetActive(info is { Status: not NoticeStatus.None });
        if (info is null)
        {
            return;
        }

        _txt?.SetNumber(info.Number);
        _imgIcon.Sprite = info.Status switch
        {
            NoticeStatus.Green => _sprGreen,
            NoticeStatus.Yellow => _sprYellow,
            NoticeStatus.Red => _sprRed,
            _ => _imgIcon.Sprite,
        };
    }

    /// <summary>Moves the badge to another key.</summary>
    public void UpdateTrigger(T newTrigger)
    {
        // The manager finds the badge's list by its current Trigger, so removal must come before
        // the key changes, or the old key would go on redrawing this badge.
        UINoticeManager<T>.Instance.RemoveUIItem(this);
        Trigger = newTrigger;
        UINoticeManager<T>.Instance.AddUIItem(this);
    }

    protected override void OnCreate()
    {
        // When this is off, the badge stays unregistered here and UpdateTrigger can register it
        // later.
        if (_runInAwake)
        {
            UINoticeManager<T>.Instance.AddUIItem(this);
        }
    }

    protected override void OnDestroy() => UINoticeManager<T>.Instance.RemoveUIItem(this);
}
