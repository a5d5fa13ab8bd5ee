using Orvel.Audio;
using Vo;

namespace Cinderline.Devkit;

/// <summary>
/// Spoils one file of a good save at a time. The game must start, show its screens, begin a run, and keep a ruined file.
/// </summary>
internal static class DamageTrial
{
    private const int Stage = 4;
    private const float FrameSeconds = 0.05f;
    private const float SecondsOnEachScreen = 0.6f;

    /// <summary>The game may say this, once, of a file that it has set aside.</summary>
    private static readonly string[] Complaints = ["Load Data Error", "The preferences could not be read"];

    /// <summary>Buttons that between them read or change every section of the save. One that is out of reach is passed over.</summary>
    private static readonly string[] Tour = ["EquipTab", "HeroStats", "Close", "Merge", "Close", "TalentTab", "DrawButton"];

    /// <param name="stride">1 tries every damage, 10 every tenth.</param>
    public static TrialReport Run(int stride)
    {
        var save = GoodSave();
        var cases = save
            .SelectMany(file => Damages.Ruins(file.Value).Select(damage => (Path: file.Key, Damage: damage, IsRuin: true))
                .Concat(Damages.HandEdits(file.Value).Select(damage => (Path: file.Key, Damage: damage, IsRuin: false))))
            .Where((_, index) => index % stride == 0)
            .ToList();

        var faults = cases.SelectMany(one =>
            FaultsOf(save, one.Path, one.Damage.Text, one.IsRuin).Select(fault => $"{one.Path} {one.Damage.Description}: {fault}"));
        return new TrialReport($"{cases.Count} damaged versions of {save.Count} files", [.. faults]);
    }

    private static Dictionary<string, string> GoodSave()
    {
        var storage = new MemoryStorage();
        SavedGame.WriteVeteran(storage, Stage, seed: 1);
        using (var host = Launch(storage))
        {
            host.Run(seconds: 2f);
            AudioManager.Required.MuteMusic(true);
        }

        return storage.Files.Where(file => file.Key.EndsWith(".json", StringComparison.Ordinal)).ToDictionary();
    }

    private static List<string> FaultsOf(Dictionary<string, string> save, string damagedPath, string damagedText, bool isRuin)
    {
        var storage = new MemoryStorage();
        foreach (var (path, text) in save)
        {
            storage.Write(path, path == damagedPath ? damagedText : text);
        }

        using var host = Launch(storage);
        var faults = new List<string>();
        if (!Plays(host))
        {
            faults.Add("no run could be begun.");
        }

        var complaints = host.Errors.Where(error => Complaints.Any(error.StartsWith)).ToList();
        faults.AddRange(host.Errors.Except(complaints));
        var isKept = storage.Files.Any(file => file.Key.Contains(".unreadable-") && file.Value == damagedText);
        if ((isRuin || complaints.Count > 0) && !isKept)
        {
            faults.Add("the bad file was not kept.");
        }

        return faults;
    }

    private static HeadlessHost Launch(IStorage storage)
    {
        var host = new HeadlessHost(storage: storage) { FrameSeconds = FrameSeconds };
        Referee.Attend(host);
        Scenes.LoadNow(nameof(SceneName.scene_main));
        return host;
    }

    private static bool Plays(HeadlessHost host)
    {
        var hands = new Hands(host);
        foreach (var name in Tour)
        {
            host.Run(SecondsOnEachScreen);
            hands.TryPress(name);
        }

        return new RunKeeper(host).MoveOn(RunKeeper.LeastSecondsToLeaveMenu);
    }
}
