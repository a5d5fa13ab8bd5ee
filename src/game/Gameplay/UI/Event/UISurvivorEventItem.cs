/*
 * Shows one companion by id and, when clicked, adds that companion to the train and closes the
 * popup. The id stored by Setup links the two steps.
 */
namespace Vo;

/// <summary>A companion who joins the train when picked.</summary>
public sealed class UISurvivorEventItem : Component
{
    [Field] private UISurvivorEventPopup _uiPopup = null!;
    [Field] private Image _icon = null!;
    [Field] private Text _txtName = null!;
    [Field] private Text _txtDesc = null!;

    private UnitId _id;

    public void Setup(UnitId id)
    {
        _id = id;
        _icon.Sprite = VoResourceManager.Required.GetCommonIcon(id.ToString());
        var survivor = ConfigManager.Survivor.GetById(id);
        _txtName.Value = survivor?.Name ?? "";
        _txtDesc.Value = survivor?.Description ?? "";
    }

    public void OnBtnClick()
    {
        // TakeChoice gates the whole pick: when it refuses, no companion is created and the popup
        // is not closed from here.
        if (_uiPopup.TakeChoice())
        {
            GameplayManager.Required.TrainController.CreateSurvivor(_id);
            _uiPopup.OnCloseClick();
        }
    }
}
