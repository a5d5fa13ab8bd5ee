namespace Tamber.UI;

/// <summary>An item's picture, background and tag, chosen by lookups that the game registers once.</summary>
public class UIIcon : Component
{
    private static GetSpriteFunc? _getSpriteFunc;
    private static GetObjectFunc? _getTagFunc;
    private static GetObjectFunc? _getBgFunc;

    [Field] private Image _imgIcon = null!;
    [Field] private Sprite? _sprDefaultIcon;

    /// <summary>Sprites of at most this many pixels each way show at their own size; 0 stretches all.</summary>
    [Field] private float _nativeSizeIfLessThan;
    [Field] private string _folder = "";
    [Field] private List<SceneObject> _lstBgs = [];
    [Field] private List<SceneObject> _lstTags = [];

    private Vector2 _originImageSize;
    private bool _isInit;

    /// <summary>Counts the setups, so that a lookup which answers after a newer setup is ignored.</summary>
    private int _setups;

    static UIIcon() => Statics.ResetWith(() => (_getSpriteFunc, _getTagFunc, _getBgFunc) = (null, null, null));

    public delegate Task<Sprite?> GetSpriteFunc(string id, string itemType, string folder);

    /// <summary>Gives the name of the one object to show.</summary>
    public delegate string? GetObjectFunc(string id, string itemType);

    public Image ImgIcon => _imgIcon;

    public Sprite? SprDefaultIcon => _sprDefaultIcon;

    /// <summary>The id last asked for.</summary>
    public string? Id { get; private set; }

    /// <summary>The item type last asked for.</summary>
    public string? ItemType { get; private set; }

    public static void RegisterGetSpriteFunc(GetSpriteFunc? func) => _getSpriteFunc = func;

    public static void RegisterGetTagFunc(GetObjectFunc? func) => _getTagFunc = func;

    public static void RegisterGetBgFunc(GetObjectFunc? func) => _getBgFunc = func;

    /// <summary>Notes the picture's size and sprite as its defaults, once.</summary>
    public void Init()
    {
        if (_isInit)
        {
            return;
        }

        _isInit = true;
        _originImageSize = _imgIcon.RectTransform.GetSize();
        _sprDefaultIcon ??= _imgIcon.Sprite;
    }

    /// <summary>Returns at once; the picture changes when the lookup has answered, unless the icon has been set up again by then.</summary>
    public void Setup(string id, string? itemType)
    {
        Init();
        _setups++;
        Id = id;
        ItemType = itemType;
        if (string.IsNullOrEmpty(itemType))
        {
            Log.Error($"why item type is None {id}");
        }
        else if (_getSpriteFunc is null)
        {
            Log.Error("Please register get atlas function first");
        }
        else
        {
            LookUp(_getSpriteFunc, id, itemType).Forget();
        }
    }

    public void Setup(Sprite? forceSpr)
    {
        _setups++;
        ShowSprite(forceSpr);
    }

    /// <summary>Falls back on the default sprite, and sizes the picture.</summary>
    public void SetupAfterLoadIcon()
    {
        _imgIcon.Sprite ??= _sprDefaultIcon;
        if (_imgIcon.Sprite is { } sprite && _nativeSizeIfLessThan > 0f && LongerSide(sprite) <= _nativeSizeIfLessThan)
        {
            _imgIcon.SetNativeSize();
        }
        else
        {
            _imgIcon.RectTransform.SetSize(_originImageSize);
        }
    }

    public void SetupBg(string id, string itemType) => ShowOnly(_lstBgs, _getBgFunc?.Invoke(id, itemType));

    public void SetupTag(string id, string itemType) => ShowOnly(_lstTags, _getTagFunc?.Invoke(id, itemType));

    public void SetDefault() => _imgIcon.Sprite = _sprDefaultIcon;

    /// <summary>True when the sprite is strictly smaller than the limit each way.</summary>
    public bool CanNativeSize() => _imgIcon.Sprite is { } sprite && LongerSide(sprite) < _nativeSizeIfLessThan;

    protected override void OnCreate() => Init();

    private static float LongerSide(Sprite sprite) => MathF.Max(sprite.Size.X, sprite.Size.Y);

    private static void ShowOnly(List<SceneObject> variants, string? name)
    {
        foreach (var variant in variants)
        {
            variant.SetActive(variant.Name == name);
        }
    }

    private async Task LookUp(GetSpriteFunc getSprite, string id, string itemType)
    {
        var setup = _setups;
        var sprite = await getSprite(id, itemType, _folder);
        if (this.Exists() && setup == _setups)
        {
            ShowSprite(sprite);
            SetupBg(id, itemType);
            SetupTag(id, itemType);
        }
    }

    private void ShowSprite(Sprite? sprite)
    {
        Init();
        _imgIcon.Sprite = sprite;
        SetupAfterLoadIcon();
    }
}
