namespace Cinderline.Engine;

/// <summary>
/// Says where in a pack the files of an <see cref="Asset"/> type lie. Without an extension each asset is a sub-folder.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetFolderAttribute(string folder, string extension) : Attribute
{
    public string Folder => folder;

    public string Extension => extension;

    // An attribute compares by reflection unless told otherwise, and this one keys every asset lookup.
    public override bool Equals(object? obj) =>
        obj is AssetFolderAttribute other && other.Folder == folder && other.Extension == extension;

    public override int GetHashCode() => HashCode.Combine(folder, extension);
}
