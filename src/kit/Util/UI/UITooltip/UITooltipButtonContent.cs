/*
 * Fills the message and button texts from a typed parameter and runs that parameter's callback on
 * a click.
 */
namespace Tamber.UI;

/// <summary>The base of the tooltip contents with a message and a button, which closes the tooltip.</summary>
public abstract class UITooltipButtonContent<TParam> : UITooltipContent where TParam : UITooltipButtonParam
{
    [Field] private Text _textMessage = null!;
    [Field] private Text _textButtonText = null!;

    private TParam? _param;

    public override void Show(object? param)
    {
        SceneObject.SetActive(true);
        // Null passes this cast, but a parameter of another type throws InvalidCastException.
        // Storing null also drops the previous parameter, so a click then only closes the tooltip.
        _param = (TParam?)param;
        if (_param is null)
        {
            Log.Error("Param is null");
            return;
        }

        ShowTexts(_param);
    }

    public void OnClick()
    {
        UITooltip.Required.OnBtnOverlayClick();
        _param?.OnClick?.Invoke();
    }

    protected virtual void ShowTexts(TParam param)
    {
        _textMessage.Value = param.Message;
        _textButtonText.Value = param.ButtonText;
    }
}
