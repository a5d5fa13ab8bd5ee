namespace Orvel.Utils;

/// <summary>Names for the rows of an <see cref="AtlasDatabase"/>.</summary>
public enum AtlasName
{
    Common,
}
