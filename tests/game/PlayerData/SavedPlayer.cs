/*
 * Runs a player on a headless host whose storage outlives it, as the base of tests about saved
 * data. The constructor performs the first Restart; a later one loads what the previous host left
 * in the same storage. Saved reads a section straight from storage, apart from the live objects,
 * and Own returns the uid of a piece it adds and saves.
 */
namespace Vo.Tests;

/// <summary>A player with the small tables, whose save lasts through restarts of the application.</summary>
public abstract class SavedPlayer : IDisposable
{
    private readonly UnsteadyStorage _storage = new(new MemoryStorage());

    protected SavedPlayer() => Restart();

    protected HeadlessHost Host { get; private set; } = null!;

    protected static PlayerDataManager Player => PlayerDataManager.Required;

    /// <summary>The save's disk, which a test may make fail.</summary>
    protected UnsteadyStorage Disk => _storage;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Restart()
    {
        Host?.Dispose();
        Host = new HeadlessHost("progress", storage: _storage);
        SmallTables.Load();
        Scenes.LoadNow("progress");
        var setup = Player.Setup(force: false);
        // Setup may need frames to finish, so the host is run until it does, and a failure then
        // shows here and not in a later assertion.
        Assert.True(Host.RunUntil(() => setup.IsCompleted));
        Assert.Null(setup.Exception);
    }

    protected void RestartWith(ModelKey section, string json)
    {
        _storage.Write(DocumentStore.PathOf(section.ToString()), json);
        Restart();
    }

    protected T Saved<T>(ModelKey section) => Json.Read<T>(_storage.Read(DocumentStore.PathOf(section.ToString()))!)!;

    protected static string Own(string id, EquipmentRarity rarity = EquipmentRarity.Common, int level = 1) =>
        Player.EquipInven.AddItem(id, rarity, level, isSave: true).Uid!;

    protected static bool HasBadge(NoticeKey key) =>
        UINoticeManager<string>.Instance.GetNotice(key.ToString())?.Status == NoticeStatus.Red;
}
