namespace Tamber.LocalPlayerData;

/// <summary>The saved record of the player's account.</summary>
public sealed class CloudAccountModel : LocalBaseModel
{
    public string? CloudId;
    public string? CustomId;
    public LoginType LoginType;
}
