using System.Reflection;

namespace Cinderline.Engine;

/// <summary>
/// One folder of content. Its <c>pack.yaml</c> names the assemblies whose components it may use (<c>code</c>), the packs in which
/// a name is looked up when this one lacks it (<c>uses</c>), the scenes that cannot come first (<c>enteredFrom</c>), and the scenes
/// that play a chosen stage with the tables in which each stage has its rows (<c>stages</c>). <c>ownPages</c> and <c>stills</c> are
/// for the bake.
/// </summary>
public sealed class ContentPack
{
    internal const string ManifestName = "pack.yaml";

    private const BindingFlags AnyConstructor =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions;

    private static readonly Type[] ParsedKinds = [typeof(SceneAsset), typeof(Template), typeof(Rig)];

    /// <summary>Collects what the asset that is being loaded asks for, in whichever pack.</summary>
    [ThreadStatic] private static HashSet<Asset>? _needsOfLoading;

    private readonly ContentLibrary _library;
    private readonly ContentNode _manifest;
    private readonly Dictionary<(AssetFolderAttribute Kind, string Name), Asset> _loaded = [];
    private readonly Dictionary<AssetFolderAttribute, Dictionary<string, AssetFile>> _files = [];

    internal ContentPack(ContentLibrary library, string directory, string bakedDirectory)
    {
        _library = library;
        Name = Path.GetFileName(directory);
        Directory = directory;
        BakedDirectory = bakedDirectory;
        var manifest = Path.Combine(directory, ManifestName);
        _manifest = ContentNode.Parse(File.Exists(manifest) ? File.ReadAllText(manifest) : "", manifest);
        _manifest.AllowOnly("code", "uses", "enteredFrom", "stages", "ownPages", "stills");
    }

    public string Name { get; }

    public string Directory { get; }

    /// <summary>Where the bake puts this pack's atlases and sounds.</summary>
    public string BakedDirectory { get; }

    /// <summary>This pack, then every pack that it uses, nearest first.</summary>
    public IReadOnlyList<ContentPack> SearchOrder => field ??= AddWithUsedPacks([]);

    internal TypeCatalogue Types => field ??= new TypeCatalogue(
        SearchOrder.SelectMany(pack => pack._manifest["code"]?.Items ?? []).Select(name => name.AsText()));

    private IEnumerable<ContentPack> Uses => (_manifest["uses"]?.Items ?? []).Select(
        name => _library.FindPack(name.AsText()) ?? throw name.Error($"there is no pack '{name.AsText()}'"));

    /// <summary>The scenes that an application can start in.</summary>
    public IEnumerable<string> StartingScenes => NamesOf<SceneAsset>().Where(scene => SceneBefore(scene) is null);

    /// <summary>The scene that must have run before this one, or null.</summary>
    public string? SceneBefore(string scene) => _manifest["enteredFrom"]?[scene]?.AsText();

    /// <summary>
    /// Why a scene of this pack cannot play a stage, in words for the user; null when it can, or when it plays no chosen stage.
    /// A stage can be played when every table listed has a row whose first cell is its number.
    /// </summary>
    public string? ObjectionToStage(string scene, int stage)
    {
        if (_manifest["stages"] is not { } stages || !stages.Require("scenes").Items.Any(name => name.Is(scene)))
        {
            return null;
        }

        var playable = stages.Require("tables").Items
            .Select(table => StagesIn(Load<TextAsset>(table.AsText()) ?? throw table.Error($"there is no table '{table.AsText()}'")))
            .Aggregate((all, more) => [.. all.Intersect(more)]);
        if (playable.Contains(stage))
        {
            return null;
        }

        int[] known = [.. playable.Order()];
        return known switch
        {
            [] => $"'{scene}' has no stages to play.",
            [var first, .., var last] when last - first == known.Length - 1 => $"'{scene}' has stages {first} to {last}, not {stage}.",
            _ => $"'{scene}' has no stage {stage}; its stages are {string.Join(", ", known)}.",
        };

        static HashSet<int> StagesIn(TextAsset table) =>
        [
            .. table.Text.Split('\n').Skip(1).Select(row => int.TryParse(row.Split('\t')[0], out var number) ? number : 0)
                .Where(number => number > 0),
        ];
    }

    /// <summary>Parses the files of the templates, scenes and rigs on another thread, so that loading them has less to do.</summary>
    public void ReadAhead()
    {
        AssetFile[] files = [.. ParsedKinds.SelectMany(FilesOf)];
        Task.Run(() => Array.ForEach(files, file => file.ReadAhead()));
    }

    /// <summary>The names of this pack's own assets of a kind.</summary>
    public IEnumerable<string> NamesOf<T>() where T : Asset => FilesOf(AssetKinds.Of(typeof(T))).Keys.Order(StringComparer.Ordinal);

    /// <summary>The files of this pack's own assets of a kind.</summary>
    public IEnumerable<AssetFile> FilesOf(Type type) =>
        FilesOf(AssetKinds.Of(type)).Values.OrderBy(file => file.Name, StringComparer.Ordinal);

    /// <summary>The asset of that name and type, or null. A broken one throws a <see cref="ContentException"/>.</summary>
    public T? Load<T>(string name) where T : Asset => (T?)Load(typeof(T), name);

    public Asset? Load(Type type, string name)
    {
        var kind = AssetKinds.Of(type);
        for (var i = 0; i < SearchOrder.Count; i++)
        {
            if (SearchOrder[i].LoadOwn(type, kind, name) is { } asset)
            {
                _needsOfLoading?.Add(asset);
                return type.IsInstanceOfType(asset) ? asset : null;
            }
        }

        return null;
    }

    internal bool Has<T>(string name) where T : Asset => FilesOf(AssetKinds.Of(typeof(T))).ContainsKey(name);

    internal void ForgetMutableAssets()
    {
        foreach (var (key, _) in _loaded.Where(entry => entry.Value.IsMutable).ToList())
        {
            _loaded.Remove(key);
        }
    }

    /// <summary>Lets go of every asset. The action that it gives takes back those which have not been collected meanwhile.</summary>
    internal Action LetGoOfAssets()
    {
        var loose = _loaded.ToDictionary(entry => entry.Key, entry => new WeakReference<Asset>(entry.Value));
        _loaded.Clear();
        return () =>
        {
            foreach (var (key, reference) in loose)
            {
                if (reference.TryGetTarget(out var asset))
                {
                    _loaded[key] = asset;
                }
            }
        };
    }

    private List<ContentPack> AddWithUsedPacks(List<ContentPack> order)
    {
        if (!order.Contains(this))
        {
            order.Add(this);
            foreach (var used in Uses)
            {
                used.AddWithUsedPacks(order);
            }
        }

        return order;
    }

    private Asset? LoadOwn(Type type, AssetFolderAttribute kind, string name)
    {
        if (_loaded.TryGetValue((kind, name), out var asset) || !FilesOf(kind).TryGetValue(name, out var file))
        {
            return asset;
        }

        var outerNeeds = _needsOfLoading;
        _needsOfLoading = [];
        try
        {
            asset = type.IsAssignableTo(typeof(DataAsset))
                ? DataAsset.Create(file)
                : (Asset)Activator.CreateInstance(type, AnyConstructor, null, [file], null)!;
            asset.Needs = _needsOfLoading;
            _loaded[(kind, name)] = asset;
            asset.Link(file);
            return asset;
        }
        catch
        {
            _loaded.Remove((kind, name));
            throw;
        }
        finally
        {
            _needsOfLoading = outerNeeds;
        }
    }

    /// <summary>
    /// Names are only ever looked up in this listing, so they match by case everywhere and cannot lead out of the pack.
    /// </summary>
    private Dictionary<string, AssetFile> FilesOf(AssetFolderAttribute kind)
    {
        if (_files.TryGetValue(kind, out var files))
        {
            return files;
        }

        var folder = new DirectoryInfo(Path.Combine(Directory, kind.Folder));
        IEnumerable<FileSystemInfo> found = !folder.Exists ? []
            : kind.Extension == "" ? folder.EnumerateDirectories("*", SearchOption.AllDirectories)
            : folder.EnumerateFiles("*" + kind.Extension, SearchOption.AllDirectories);
        return _files[kind] = found
            .Select(entry => new AssetFile(this, NameOf(entry.FullName), entry.FullName))
            .ToDictionary(file => file.Name);

        string NameOf(string path) => path[(folder.FullName.Length + 1)..^kind.Extension.Length].Replace('\\', '/');
    }
}
