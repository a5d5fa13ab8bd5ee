namespace Tamber.UI;

/// <summary>Shows one tooltip at a time beside a point of the screen, until the player clicks elsewhere.</summary>
public sealed class UITooltip : ManualSingletonMono<UITooltip>
{
    private readonly Dictionary<string, UITooltipContent> _dctContent = [];

    /// <summary>One for each <see cref="Position"/>, in that order.</summary>
    [Field] private List<UITooltipPosition> _lstPos = [];
    [Field] private SceneObject _objOverlay = null!;
    [Field] private UITooltipDatabase _database = null!;

    private UITooltipPosition? _curPosition;
    private UITooltipContent? _curContent;
    private bool _isActive;

    /// <summary>The side of the point on which the box lies, and then the way it leans.</summary>
    public enum Position
    {
        TopLeft,
        Top,
        TopRight,
        BotLeft,
        Bot,
        BotRight,
        LeftTop,
        Left,
        LeftBot,
        RightTop,
        Right,
        RightBot,
    }

    public bool IsActive => _isActive;

    /// <param name="contentType">The object name of one of the database's templates.</param>
    /// <param name="message">The parameter that this content takes.</param>
    public void Show(Position pos, PosSetting setting, string contentType, object? message)
    {
        _curContent?.SceneObject.SetActive(false);
        _curPosition = _lstPos[(int)pos];
        _curPosition.Show(setting);
        _curContent = GetContent(contentType);
        _objOverlay.SetActive(true);
        _isActive = true;
        if (_curContent is null)
        {
            Log.Error($"Not found tooltip content {contentType}");
            return;
        }

        _curContent.SceneObject.SetActive(true);
        _curContent.Show(message);
        _curPosition.AttachContent(_curContent);
    }

    /// <summary>The one instance of a content, made on first use; null when the database has no such template.</summary>
    public UITooltipContent? GetContent(string name)
    {
        if (!_dctContent.TryGetValue(name, out var content) && _database.GetContent(name) is { } template)
        {
            _dctContent[name] = content = WyUtils.InstantiateObject(template, Transform);
        }

        return content;
    }

    public void OnBtnOverlayClick()
    {
        _objOverlay.SetActive(false);
        if (_curPosition is not null)
        {
            _curPosition.Hide();
            _isActive = false;
        }
    }

    protected override void OnStart()
    {
        foreach (var position in _lstPos)
        {
            position.SceneObject.SetActive(false);
        }
    }

    /// <summary>Where a tooltip points and how large it is.</summary>
    public sealed class PosSetting
    {
        public Vector2 ScreenPoint { get; set; }

        public bool EnableBg { get; set; } = true;

        /// <summary>The size of the content area, in canvas units.</summary>
        public Vector2 Size { get; set; }
    }
}
