namespace Vo;

/// <summary>A two-faced card that shows one owned talent, in the grid or in a reveal.</summary>
public abstract class UITalentCard : Component
{
    [Field] private Image _bg = null!;
    [Field] private Image _icon = null!;
    [Field] private Text _tmpName = null!;
    [Field] private Text _tmpDescription = null!;
    [Field] private Text _tmpLv = null!;
    [Field] private Transform _scaler = null!;
    [Field] private SceneObject _front = null!;
    [Field] private SceneObject _back = null!;
    [Field] private SceneObject _lightSweepFX = null!;

    /// <summary>The faces of a rare, an epic and a legendary card.</summary>
    [Field] private List<Sprite> _rarityIcons = [];

    /// <summary>All that is drawn of the card, which can leave its place while the card itself stays.</summary>
    public Transform Scaler => _scaler;

    protected abstract float DescriptionFadeSeconds { get; }

    protected Transform LevelLabel => _tmpLv.Transform;

    public void ShowFront() => Turn(faceUp: true);

    public virtual void ShowBack() => Turn(faceUp: false);

    public virtual void ShowHighlight() => _lightSweepFX.SetActive(true);

    public void ShowDescription()
    {
        HideDescription();
        _tmpDescription.TweenAlpha(1f, DescriptionFadeSeconds).Eased(Ease.OutExpo);
    }

    public void HideDescription()
    {
        _tmpDescription.KillTweens();
        _tmpDescription.Alpha = 0f;
    }

    protected void Fill(TalentInfoModel talent)
    {
        var record = ConfigManager.Talent.GetTalent(talent.TalentType, talent.Rarity);
        var bonus = PlayerDataManager.Required.Talent.GetTalentBonus(talent);
        _bg.Sprite = _rarityIcons[talent.Rarity - TalentRarity.Rare];
        _icon.Sprite = VoResourceManager.Required.GetBgTalentRarity(talent.TalentType);
        _tmpName.Value = record?.Name ?? "";
        _tmpDescription.Value = $"{record?.Description}: +{bonus?.GetBonusString()}";
        WriteLevel(talent.Level);
    }

    protected void WriteLevel(int level) => _tmpLv.SetNumber(level, prefix: "Lv.");

    private void Turn(bool faceUp)
    {
        _front.SetActive(faceUp);
        _back.SetActive(!faceUp);
    }
}
