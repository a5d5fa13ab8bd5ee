/*
 * Writes the given files into a common pack in a temporary folder, then starts a host on it. The
 * files must exist before the host is built, and the host goes before the folder.
 */
namespace Cinderline.Engine.Tests;

/// <summary>A headless application over content files that a test writes out in full.</summary>
internal sealed class ScratchContent : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("cinderline");

    public ScratchContent(params (string Path, string Text)[] files)
    {
        // The pack file is added last, so it would replace one that a caller passed.
        foreach (var (path, text) in files.Append(("pack.yaml", "code: [Cinderline.Engine.Tests]")))
        {
            var file = new FileInfo(Path.Combine(_folder.FullName, ContentLibrary.CommonPack, path));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        }

        Host = new HeadlessHost(content: new ContentLibrary(_folder.FullName, _folder.FullName));
    }

    public HeadlessHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        _folder.Delete(recursive: true);
    }
}
