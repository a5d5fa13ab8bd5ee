namespace Cinderline.Engine;

/// <summary>
/// A record of a designer's values in a file of its own: <c>type:</c> names the class, and the other keys set its fields.
/// </summary>
[AssetFolder("data", ".yaml")]
public abstract class DataAsset() : Asset("")
{
    internal override bool IsMutable => true;

    internal static DataAsset Create(AssetFile file)
    {
        var typeName = file.ReadYaml().Require("type");
        var asset = (DataAsset)Activator.CreateInstance(file.Pack.Types.Find(typeName.AsText(), typeof(DataAsset), typeName), true)!;
        asset.Name = file.Name;
        return asset;
    }

    internal override void Link(AssetFile file)
    {
        new FieldReader(file.Pack, holder: null).Fill(this, file.ReadYaml(), except: "type");
        OnValidate();
    }

    /// <summary>Called once the fields are set.</summary>
    protected virtual void OnValidate()
    {
    }
}
