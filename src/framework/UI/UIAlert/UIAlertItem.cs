/*
 * Lays out a message's strings and sprites as copies of two templates, then raises the whole toast
 * while its entries fade. Show fills the entries from two pools that stay with the item between
 * uses, so a reused toast copies a template only when it needs more of that kind than before. When
 * the rise ends, the item hands itself back through Manager, which must be set by then.
 */
namespace Orvel.UI;

/// <summary>One toast of the <see cref="UIAlertManager"/>: texts and icons in the order they were given.</summary>
public sealed class UIAlertItem : Component
{
    public const float MOVE_HEIGHT = 50f;

    private const float FadeSeconds = 1f;

    /// <summary>Set by the manager that shows the toast.</summary>
    [Field] public UIAlertManager Manager = null!;

    /// <summary>What each text is copied from.</summary>
    [Field] public Text AlertMessage = null!;

    /// <summary>What each icon is copied from.</summary>
    [Field] public Image AlertIcon = null!;
    [Field] public Transform Container = null!;
    [Field] public Color AlertNormalColor = Color.White;
    [Field] public Color AlertErrorColor = Color.Red;

    private readonly List<Text> _msgPool = [];
    private readonly List<Image> _imgPool = [];

    public void Show(float alertTimeShow, float startPositionY, AlertType type, object?[] data)
    {
        var texts = 0;
        var icons = 0;
        for (var i = 0; i < data.Length; i++)
        {
            switch (data[i])
            {
                case string { Length: > 0 } message:
                    var text = CreateOrGetMsgItem(texts++);
                    text.Value = message;
                    text.Color = type == AlertType.Error ? AlertErrorColor : AlertNormalColor;
                    Present(text, i, alertTimeShow);
                    break;
                case Sprite sprite:
                    var icon = CreateOrGetImageItem(icons++);
                    icon.Sprite = sprite;
                    Present(icon, i, alertTimeShow);
                    break;
                // Null, an empty string and a value of any other type land here: the entry is
                // logged and skipped, and the loop goes on.
                default:
                    Log.Error("[Show Alert] Wrong data");
                    break;
            }
        }

        // A reused item may hold more copies than this message fills: after one with three texts,
        // a message with one text leaves two to switch off.
        foreach (var unused in _msgPool.Skip(texts).Concat<Graphic>(_imgPool.Skip(icons)))
        {
            unused.SceneObject.SetActive(false);
        }

        var start = new Vector3(0f, startPositionY, 0f);
        Transform.TweenLocalPosition(start + Vector3.UnitY * MOVE_HEIGHT, alertTimeShow)
            .From(start)
            .Eased(Ease.Linear)
            .OnComplete(OnShowComplete);
    }

    public Text CreateOrGetMsgItem(int index) => CreateOrGet(_msgPool, AlertMessage, index);

    public Image CreateOrGetImageItem(int index) => CreateOrGet(_imgPool, AlertIcon, index);

    public void OnShowComplete() => Manager.EnqueueAlertItem(this);

    protected override void OnCreate()
    {
        AlertMessage.SceneObject.SetActive(false);
        AlertIcon.SceneObject.SetActive(false);
    }

    private static void Present(Graphic entry, int place, float seconds)
    {
        entry.Transform.SiblingIndex = place;
        entry.KillTweens();
        // The delay makes the fade end with the rise: of 2 seconds, the first passes before the
        // fade and the second is the fade.
        entry.TweenAlpha(0f, FadeSeconds).From(1f).Delayed(seconds - FadeSeconds).Eased(Ease.OutExpo);
    }

    private T CreateOrGet<T>(List<T> pool, T template, int index)
        where T : Graphic
    {
        while (pool.Count <= index)
        {
            pool.Add(template.Copy(Container));
        }

        // Needed for reused entries too, since an earlier Show may have switched this one off.
        pool[index].SceneObject.SetActive(true);
        return pool[index];
    }
}
