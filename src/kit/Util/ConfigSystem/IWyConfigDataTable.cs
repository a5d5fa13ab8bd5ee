namespace Tamber.ConfigSystem;

/// <summary>A table of design data that loads from tab-separated text, whatever its record type.</summary>
public interface IWyConfigDataTable
{
    void LoadFromAssetPath(string path);

    void LoadFromAssetBundle(TextAsset? textAsset, string path);

    void LoadFromString(string? data);

    void LoadFromFilePath(string path);

    bool HasData();
}
