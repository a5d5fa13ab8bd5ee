namespace Vo;

/// <summary>The backing that tells a basic perk from a car or one of its upgrades.</summary>
public sealed class UIRogueliteChoiceGroupBg : Component
{
    private const int BasicSprite = 0;
    private const int TrainCarSprite = 1;

    [Field] private Image _img = null!;
    [Field] private List<Sprite> _lstSprites = [];

    public void Setup(RogueliteGroup group, RogueliteItemId requireId)
    {
        var belongsToCar = requireId != RogueliteItemId.None || group == RogueliteGroup.TrainCar;
        _img.Sprite = _lstSprites[belongsToCar ? TrainCarSprite : BasicSprite];
    }
}
