namespace Cinderline.Engine;

/// <summary>A tree of objects that is described once and copied whenever one is needed.</summary>
[AssetFolder("templates", ".yaml")]
public class Template : Asset
{
    private TemplateBuilder? _builder;

    internal Template(AssetFile file) : base(file)
    {
        _builder = new TemplateBuilder(file, GetType());
        Root = _builder.BuildTree();
    }

    /// <summary>The original, which is never active.</summary>
    public SceneObject Root { get; }

    internal bool IsLinked => _builder is null;

    internal override bool IsMutable => true;

    public SceneObject Copy(Transform? parent = null) => Root.Copy(parent);

    /// <summary>Makes a copy and gives the component of its root.</summary>
    public T Copy<T>(Transform? parent = null) where T : class => Copy(parent).Require<T>();

    /// <summary>Makes a copy that never enters the world. The first copy of each kind of component is by far the slowest.</summary>
    public void Rehearse() => new TreeCopier().Copy(Root);

    internal override void Link(AssetFile file)
    {
        _builder!.FillFields();
        _builder = null;
    }
}
