namespace Tamber.UI;

/// <summary>The base of a pooled icon and quantity that plays one motion on the HUD and then returns to its pool.</summary>
public abstract class UIGlobalObjectAnim : Component
{
    [Field] private UIIcon _uiIcon = null!;
    [Field] private Text _txtQuatity = null!;
    [Field] private Text _txtNegativeQuatity = null!;

    private CancellationTokenSource? _use;

    protected Image Picture => _uiIcon.ImgIcon;

    /// <summary>
    /// The present play's hold on the item, for its waits: cancelled when another play takes the item over, and when the item is
    /// destroyed, so that the play ends rather than hangs or drags the item about.
    /// </summary>
    protected CancellationToken Use => _use?.Token ?? CancellationToken.None;

    /// <summary>Fills the icon and the texts.</summary>
    public virtual void Setup(Param param)
    {
        // The last use's tweens may still have a frame to run, and would drag the item back to where that ended.
        Transform.KillTweens();
        Picture.KillTweens();
        Picture.Transform.KillTweens();

        SetupIcon(param);
        SetupTexts(param);
    }

    public abstract Task RunAnim(Param param);

    /// <summary>Ends as cancelled if the item is destroyed first, or taken over by another play.</summary>
    public virtual async Task Play(Param param)
    {
        var use = TakeOver();
        Setup(param);
        await this.DelayIfAny(param.Delay, use);
        SceneObject.SetActive(true);
        await RunAnim(param);
        use.ThrowIfCancellationRequested();
        SceneObject.SetActive(false);
    }

    protected override void OnDestroy() => _use?.Cancel();

    /// <summary>Begins to grow from nothing at a world point.</summary>
    protected void PopUp(Vector2 place, float seconds)
    {
        Transform.Position = place.WithZ();
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(1f, seconds).Eased(Ease.OutBack);
    }

    private CancellationToken TakeOver()
    {
        _use?.Cancel();
        _use = new CancellationTokenSource();
        return _use.Token;
    }

    private void SetupIcon(Param param)
    {
        if (param.EnableIcon)
        {
            if (param.CustomSprite is null)
            {
                _uiIcon.Setup(param.Item.Id, param.Item.ItemType);
            }
            else
            {
                Picture.Sprite = param.CustomSprite;
            }

            Picture.Transform.LocalScale = new Vector3(param.IconScale, param.IconScale, 1f);
        }

        _uiIcon.SceneObject.SetActive(param.EnableIcon);
    }

    private void SetupTexts(Param param) => (_txtQuatity.Value, _txtNegativeQuatity.Value) = param switch
    {
        { EnableText: false } => ("", ""),
        { CustomTxt: { } text } => (text, ""),
        { Item.Quantity: > 0d } => ($"+{param.Item.Quantity}", ""),
        _ => ("", $"{param.Item.Quantity}"),
    };

    /// <summary>What one animation shows, and between which points of the screen.</summary>
    public sealed class Param
    {
        /// <summary>May be left out when neither the icon, the text nor a target is to come from it.</summary>
        public ItemInfo? Info { get; set; }

        /// <summary>Written by a spend, which leaves from the item's target.</summary>
        public Vector2 FromScreenPoint { get; set; }

        /// <summary>Written by a collect, which lands on the item's target.</summary>
        public Vector2 ToScreenPoint { get; set; }

        public Sprite? CustomSprite { get; set; }

        public string? CustomTxt { get; set; }

        public bool EnableIcon { get; set; } = true;

        public bool EnableText { get; set; } = true;

        public float Delay { get; set; }

        public float IconScale { get; set; } = 1f;

        /// <summary>Has a jump bring the picture back to its own size on the way.</summary>
        public bool ScaleIconBack { get; set; }

        internal ItemInfo Item => Info ?? throw new InvalidOperationException("The animation needs an item.");

        /// <summary>Where the item begins, in the world.</summary>
        internal Vector2 From => UISpace.ToWorld(FromScreenPoint);

        /// <summary>Where the item ends, in the world.</summary>
        internal Vector2 To => UISpace.ToWorld(ToScreenPoint);
    }
}
