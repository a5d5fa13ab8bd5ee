namespace Tamber.LocalPlayerData;

/// <summary>When, and by which build, the player's data was written.</summary>
public sealed class DataVersion : LocalBaseModel
{
    public string? Time;
    public string? AppVersion;
}
