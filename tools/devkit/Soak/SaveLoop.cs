using System.CommandLine;
using Tamber.LocalPlayerData;
using Vo;

namespace Cinderline.Devkit;

/// <summary>
/// The victim of <see cref="KillTrial"/>: it saves without end, and prints each save's key and version once it is done.
/// </summary>
internal static class SaveLoop
{
    public const string CommandName = "save-loop";

    /// <summary>The documents range from a few bytes to many disk blocks.</summary>
    public static IReadOnlyDictionary<string, int> PiecesByKey { get; } = new Dictionary<string, int>
    {
        ["Small"] = 0,
        ["Medium"] = 30,
        ["Large"] = 1500,
    };

    public static Command Describe()
    {
        var folder = new Argument<DirectoryInfo>("DIR");
        var command = new Command(CommandName) { folder };
        command.Hidden = true;
        command.SetAction(given => SaveUntilKilled(given.GetRequiredValue(folder).FullName));
        return command;
    }

    private static int SaveUntilKilled(string folder)
    {
        using var host = new HeadlessHost(storage: new FileStorage(folder));
        var models = PiecesByKey.ToDictionary(entry => entry.Key, entry => Load(host, entry.Key, entry.Value));

        // A line on the standard input, or its end, means that nobody is left to do the killing.
        var isOrphaned = Task.Run(Console.In.ReadLine);
        while (!isOrphaned.IsCompleted && !host.Errors.Any())
        {
            foreach (var (key, model) in models)
            {
                LocalPlayerData.UpdatePlayerData(key, model, cloudModel: null);
                Console.WriteLine($"{key} {model.Version}");
            }

            host.Step();
        }

        Console.Error.WriteLine(string.Join('\n', host.Errors));
        return 1;
    }

    private static EquipInvenModel Load(HeadlessHost host, string key, int pieces)
    {
        var loading = LocalPlayerData.GetPlayerData<EquipInvenModel>(key);
        host.RunUntil(() => loading.IsCompleted);
        var model = loading.Result!;
        while (model.Items.Count < pieces)
        {
            model.Items.Add(new EquipItemInfo { Uid = Guid.NewGuid().ToString() });
        }

        return model;
    }
}
