/*
 * Shows the icon of the perk it is given, or hides it when there is none.
 */
namespace Vo;

/// <summary>One slot of a perk group's bar.</summary>
public sealed class UIRogueliteGroupBarItem : Component
{
    [Field] private Image _imgIcon = null!;

    public void Setup(RogueliteItemId id)
    {
        // None and an id without a row both end as null, so the slot never keeps an earlier perk's
        // icon.
        var record = id == RogueliteItemId.None ? null : ConfigManager.RougelikeItem.GetRecordById(id);
        _imgIcon.SceneObject.SetActive(record is not null);
        if (record is not null)
        {
            _imgIcon.Sprite = VoResourceManager.Required.GetCommonIcon(record.Icon);
        }
    }
}
