using Cinderline.Bake;
using Cinderline.Bake.Art;
using Cinderline.Engine;

namespace Cinderline.Tools.Tests;

/// <summary>A content pack in a temporary folder, to be written, baked and opened.</summary>
internal sealed class ScratchPack : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("cinderline-").FullName;

    public ScratchPack() => Directory.CreateDirectory(Path.Combine(Content, ContentLibrary.CommonPack));

    private string Content => Path.Combine(_root, "content");

    private string Baked => Path.Combine(_root, "baked");

    public string PageFile => Path.Combine(Baked, "atlas", "page0.png");

    public void Write(string path, string text)
    {
        var file = new FileInfo(Path.Combine(Content, ContentLibrary.CommonPack, path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }

    /// <summary>Writes a sprite whose root element is on line 1 and whose shapes are on line 2.</summary>
    public void WriteSprite(string name, string attributes, string shapes) =>
        Write($"art/{name}.svg", $"<svg xmlns='http://www.w3.org/2000/svg' {attributes}>\n{shapes}\n</svg>");

    /// <summary>Bakes the art and returns the errors.</summary>
    public string[] Bake()
    {
        var errors = new BakeErrors();
        new ArtBake(Pack.FindAll(Content, Baked), Path.Combine(Baked, "atlas"), includesFonts: false).Run(errors);
        return [.. errors.Messages];
    }

    public ContentLibrary Open() => new(Baked, Content);

    public void Dispose() => Directory.Delete(_root, recursive: true);
}
