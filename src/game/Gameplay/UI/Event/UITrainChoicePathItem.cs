/*
 * Shows the chest of one branch and reports a click to the popup with the branch index and record
 * that Setup stored. The popup then passes both to whoever asked for the choice.
 */
namespace Vo;

/// <summary>One branch of the line and the chest that waits on it.</summary>
public sealed class UITrainChoicePathItem : Component
{
    [Field] private UITrainChoicePath _uiPopup = null!;
    [Field] private Image _imgObstacle = null!;
    [Field] private Text _txtName = null!;

    private int _index;
    private ConfigPathChoiceRecord _record = null!;

    public ConfigPathChoiceRecord Record => _record;

    public void Setup(int index, ConfigPathChoiceRecord record)
    {
        // Stored before the chest is looked up, so a click still reports the right branch when the
        // obstacle id is unknown; only the picture and name then stay as they were.
        _index = index;
        _record = record;
        if (ConfigManager.Obstacle.GetRecord(record.ObstacleId) is { } chest)
        {
            _imgObstacle.Sprite = VoResourceManager.Required.GetGameplayIcon(chest.Icon);
            _txtName.Value = chest.Name;
        }
    }

    public void OnBtnClick() => _uiPopup.OnClickItem(_index, _record);
}
