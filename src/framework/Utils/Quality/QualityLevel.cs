namespace Orvel.Utils;

/// <summary>The engine's quality levels, by their index.</summary>
public enum QualityLevel
{
    Low,
    Medium,
    High,
}
