namespace Tamber.LocalPlayerData;

/// <summary>What every saved document holds.</summary>
public class LocalBaseModel
{
    /// <summary>How often the document has been saved.</summary>
    public int Version;
}
