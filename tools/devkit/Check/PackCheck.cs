/*
 * Runs the check of a pack in rounds, each inside a headless host of its own. Run first loads
 * every asset and then calls each method whose ChecksPack mark names the pack. Problems gathers
 * three kinds of finding: mistakes that a check reports, exceptions that Try catches, and errors
 * that the host logged.
 */
namespace Cinderline.Devkit;

/// <summary>The check of one pack: every asset is loaded, then the pack's own checks run. Logged errors count as problems.</summary>
internal sealed class PackCheck
{
    /// <summary>
    /// The kinds are found by their attribute, so a new asset type that carries it is checked
    /// without a change here.
    /// </summary>
    private static readonly Type[] Kinds =
    [
        .. typeof(Asset).Assembly.GetTypes().Where(type => type.IsDefined(typeof(AssetFolderAttribute), inherit: false)),
    ];

    private PackCheck(ContentPack pack) => Pack = pack;

    public ContentPack Pack { get; }

    public List<string> Problems { get; } = [];

    public int AssetCount { get; private set; }

    public static PackCheck Run(ContentLibrary library, ContentPack pack)
    {
        var check = new PackCheck(pack);
        check.InFreshApplication(library, check.LoadEverything);
        foreach (var (_, run) in MarkedMethods.Find<ChecksPackAttribute, PackCheck>().Where(method => method.Mark.Pack == pack.Name))
        {
            check.InFreshApplication(library, () => run(check));
        }

        return check;
    }

    /// <summary>
    /// The exception is never thrown; it only gives the text the same form as that of a mistake
    /// caught in Try.
    /// </summary>
    public void Report(string file, int line, string problem) => Problems.Add(new ContentException(file, line, problem).Message);

    private void InFreshApplication(ContentLibrary library, Action work)
    {
        using var host = new HeadlessHost(Pack.Name, content: library);
        Try(Pack.Directory, work);
        // Try lets no exception through, so the logged errors are still collected after a failure,
        // before the host is disposed.
        Problems.AddRange(host.Errors);
    }

    private void LoadEverything()
    {
        foreach (var kind in Kinds)
        {
            foreach (var file in Pack.FilesOf(kind))
            {
                // Counted before loading, so broken assets are part of the total.
                AssetCount++;
                // Each file has its own Try, so that one failure does not hide the next.
                Try(file.Path, () => Pack.Load(kind, file.Name));
            }
        }
    }

    private void Try(string path, Action work)
    {
        try
        {
            work();
        }
        catch (ContentException mistake)
        {
            Problems.Add(mistake.Message);
        }
        catch (Exception fault)
        {
            Report(path, 1, fault.ToString());
        }
    }
}
