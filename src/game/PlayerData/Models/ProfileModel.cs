namespace Vo;

/// <summary>How far the player has come.</summary>
public sealed class ProfileModel : LocalBaseModel
{
    public bool FirstTimeLogin = true;

    /// <summary>The last stage completed.</summary>
    public int Stage;
}
