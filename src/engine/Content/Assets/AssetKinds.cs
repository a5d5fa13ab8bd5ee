/*
 * Finds a type's AssetFolderAttribute by reflection on first request and answers from a dictionary
 * afterwards.
 */
using System.Reflection;

namespace Cinderline.Engine;

/// <summary>Remembers the folder of each asset type.</summary>
internal static class AssetKinds
{
    private static readonly Dictionary<Type, AssetFolderAttribute> ByType = [];

    public static AssetFolderAttribute Of(Type type)
    {
        if (!ByType.TryGetValue(type, out var kind))
        {
            // Attribute lookup includes base classes, so a class derived from DataAsset gets its
            // folder too. A failure stores nothing.
            ByType[type] = kind = type.GetCustomAttribute<AssetFolderAttribute>()
                ?? throw new ArgumentException($"A {type.Name} is not loaded from a pack.", nameof(type));
        }

        return kind;
    }
}
