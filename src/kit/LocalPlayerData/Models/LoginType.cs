namespace Tamber.LocalPlayerData;

/// <summary>How an account logs in.</summary>
public enum LoginType
{
    None = 0,
    CustomId = 1,
    Apple = 2,
    Google = 3,
}
