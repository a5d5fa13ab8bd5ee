namespace Vo;

/// <summary>A place in a <see cref="UIEquipmentRow"/> that shows one piece and can be pressed.</summary>
public abstract class UIEquipmentCell : Component
{
    public abstract void Setup(EquipItemInfo info);

    public abstract void OnBtnClick();
}
