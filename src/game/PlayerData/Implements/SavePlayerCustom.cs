namespace Vo;

/// <summary>Notes what a batch of grants changed, so that it is saved once at the end.</summary>
public sealed class SavePlayerCustom
{
    public bool SaveEquipInven;
}
