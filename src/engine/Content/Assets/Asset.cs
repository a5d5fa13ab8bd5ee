namespace Cinderline.Engine;

/// <summary>
/// Something loaded by name from a content pack. A kind of asset carries an <see cref="AssetFolderAttribute"/> and has a constructor
/// that takes its <see cref="AssetFile"/>.
/// </summary>
public abstract class Asset
{
    protected Asset(AssetFile file) => Name = file.Name;

    /// <summary>For an asset that is made while the game runs.</summary>
    protected Asset(string name) => Name = name;

    /// <summary>The path below the kind's folder, without the extension.</summary>
    public string Name { get; internal set; }

    /// <summary>True when code can change the asset, so that the next application must load it anew.</summary>
    internal virtual bool IsMutable => false;

    /// <summary>The assets that this one's file names.</summary>
    internal IReadOnlyCollection<Asset> Needs { get; set; } = [];

    public override string ToString() => Name;

    /// <summary>This asset, those that it names, those that they name, and so on.</summary>
    public IReadOnlySet<Asset> WithAllItNeeds()
    {
        HashSet<Asset> found = [];
        Stack<Asset> toVisit = new([this]);
        while (toVisit.TryPop(out var asset))
        {
            foreach (var needed in found.Add(asset) ? asset.Needs : [])
            {
                toVisit.Push(needed);
            }
        }

        return found;
    }

    /// <summary>
    /// The second half of loading, run once the asset can be found, so that assets may refer to one another in a ring.
    /// </summary>
    internal virtual void Link(AssetFile file)
    {
    }
}
