namespace Tamber.UI;

/// <summary>An item that pops up in place.</summary>
public sealed class UIGlobalScaleUpItem : UIGlobalObjectAnim
{
    [Field] private float _tweenTime = 1f;

    public override async Task RunAnim(Param param)
    {
        PopUp(param.From, _tweenTime);
        await this.Delay(_tweenTime, Use);
    }
}
