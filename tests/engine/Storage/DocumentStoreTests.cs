/*
 * Checks that saved documents, preferences and analytics events survive restarts, damaged files
 * and failing disks. Tests save and load through static calls that work on the current host's
 * storage, so replacing _host over the same files plays the part of a restart. Loads may wait
 * between attempts, so Finish runs frames until the task is done. Faults reported during loads
 * gather in _faults.
 */
namespace Cinderline.Engine.Tests;

public sealed class DocumentStoreTests : IDisposable
{
    private const string Key = "Profile";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("cinderline-");
    private readonly List<Exception> _faults = [];
    private HeadlessHost _host;

    public DocumentStoreTests() => _host = new HeadlessHost(storage: new FileStorage(_folder.FullName));

    private string Document => Path.Combine(_folder.FullName, DocumentStore.PathOf(Key));

    public void Dispose()
    {
        _host.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void TheLastSaveIsWhatARestartLoadsDespiteAnInterruptedWrite()
    {
        Assert.False(Finish(() => DocumentStore.ExistsAsync(Key)));
        Save(new Model { Stage = 1 });
        // 99 is no named day, and it must still come back as the same number.
        Save(new Model { Stage = 2, Items = ["Hat"], Day = (DayOfWeek)99 });
        // A half-written temporary file is what a crash in mid-save would leave behind.
        File.WriteAllText(Document + ".tmp", "{\"Sta");
        _host = new HeadlessHost(storage: new FileStorage(_folder.FullName));

        var loaded = Load()!;

        Assert.Equal((2, "Hat", (DayOfWeek)99), (loaded.Stage, Assert.Single(loaded.Items), loaded.Day));
        // NextStage is computed from Stage and has no setter, so it has no place in the file.
        Assert.DoesNotContain(nameof(Model.NextStage), File.ReadAllText(Document));
    }

    /// <summary>
    /// The damage ranges from cut-off text and a wrong type to a repeated member, a lone surrogate
    /// in a name, and valid JSON that is not an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Stage\": 3")]
    [InlineData("{\"Stage\": \"three\"}")]
    [InlineData("{\"Stage\": 3, \"Stage\": 4}")]
    [InlineData("{\"\\ud800\": 3}")]
    [InlineData("[]")]
    [InlineData("null")]
    public void AnUnreadableDocumentIsKeptAndThePreviousOneLoaded(string damage)
    {
        // The second save turns the first into the previous version, which is what the load falls
        // back on.
        Save(new Model { Stage = 1 });
        Save(new Model { Stage = 2 });
        File.WriteAllText(Document, damage);

        Assert.Equal(1, Load()!.Stage);
        // Loading again must not report the same damage twice, and the save that follows must
        // leave the kept copy alone.
        Assert.Equal(1, Load()!.Stage);
        Save(new Model());

        Assert.Single(_faults);
        Assert.Equal(damage, File.ReadAllText(Document + ".unreadable-1"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithNoGoodVersionNothingLoadsAndEveryBadOneIsKept(bool onDisk)
    {
        _host = onDisk ? _host : new HeadlessHost();
        var path = DocumentStore.PathOf(Key);
        // The second write pushes the first into the previous version, so both candidates are bad.
        // They are kept under separate numbers, newest first, yet reported as one fault.
        _host.Storage.Write(path, "older");
        _host.Storage.Write(path, "newer");

        Assert.Null(Load());

        Assert.Single(_faults);
        Assert.Equal(("newer", "older"), (_host.Storage.Read(path + ".unreadable-1"), _host.Storage.Read(path + ".unreadable-2")));
    }

    [Fact]
    public void AReadThatFailsForAMomentIsTriedAgainAndSetsNothingAside()
    {
        Save(new Model { Stage = 1 });
        Save(new Model { Stage = 2 });
        var disk = Unsteady();
        // One failure fewer than the allowed attempts, so the last attempt succeeds. Getting stage
        // 2 and not 1 shows that the load did not settle for the previous version.
        disk.FailReads(DocumentStore.PathOf(Key), times: DocumentStore.ReadAttempts - 1);

        // Each new attempt waits a while, which gives another program time to let go of the file.
        var load = DocumentStore.LoadAsync<Model>(Key, _faults.Add);
        // This stops 0.1 seconds before the waits add up. With four attempts, for example, it
        // would be three waits less 0.1.
        _host.Run((DocumentStore.ReadAttempts - 1) * DocumentStore.SecondsBetweenAttempts - 0.1f);
        Assert.False(load.IsCompleted);
        Assert.Equal(2, Finish(() => load)!.Stage);
        Assert.Empty(_faults);
        Assert.DoesNotContain(Directory.GetFiles(_folder.FullName, "*", SearchOption.AllDirectories), name => name.Contains("unreadable"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADocumentThatCanNeitherBeReadNorSetAsideIsNeverWrittenOver(bool isDamaged)
    {
        Save(new Model { Stage = 1 });
        Save(new Model { Stage = 2 });
        if (isDamaged)
        {
            // Writing damage over stage 2 makes stage 2 the previous version, so both cases expect
            // a 2 once the disk heals.
            _host.Storage.Write(DocumentStore.PathOf(Key), "{\"Sta");
        }

        var disk = Unsteady();
        var path = DocumentStore.PathOf(Key);
        if (isDamaged)
        {
            // The damaged file can be read but not moved away. In the other case, every read fails
            // until Heal.
            disk.Stick(path);
        }
        else
        {
            disk.FailReads(path);
        }

        var load = DocumentStore.LoadAsync<Model>(Key, _faults.Add);
        Assert.True(_host.RunUntil(() => load.IsCompleted));
        Assert.IsType<IOException>(load.Exception?.InnerException);
        Assert.IsType<IOException>(DocumentStore.SaveAsync(Key, new Model()).Exception?.InnerException);
        // The second try shows that the refusal lasts and is not used up by the first.
        Assert.IsType<IOException>(DocumentStore.SaveAsync(Key, new Model()).Exception?.InnerException);

        disk.Heal();
        // A successful load lifts the refusal, so the save after it goes through.
        Assert.Equal(2, Load()!.Stage);
        Assert.Equal(isDamaged ? 1 : 0, _faults.Count);
        Save(new Model { Stage = 3 });
        Assert.Equal(3, Load()!.Stage);
    }

    [Fact]
    public void MissingAndNullMembersTakeTheNewModelsValues()
    {
        // Null, absent and unknown members are all in one document. The nested model is filled
        // from defaults too, so its list holds "Boots" as well.
        _host.Storage.Write(DocumentStore.PathOf(Key), """{"Stage": null, "Items": null, "Inner": {"Items": null}, "Gone": 1}""");

        var loaded = Load()!;

        Assert.Equal((7, DayOfWeek.Monday, "Boots", "Boots"), (loaded.Stage, loaded.Day, loaded.Items[0], loaded.Inner!.Items[0]));
        Assert.Empty(_faults);
    }

    [Fact]
    public void NullEntriesOfAListAreDropped()
    {
        _host.Storage.Write(DocumentStore.PathOf(Key), """{"Items": [null, "Hat", null]}""");

        // The list read from the file replaces the default one, so "Boots" is not in it.
        Assert.Equal(["Hat"], Load()!.Items);
    }

    [Theory]
    [InlineData("../../escape")]
    [InlineData("..\\..\\escape")]
    [InlineData("/etc/escape")]
    [InlineData("C:escape")]
    public void AKeyCannotLeaveTheDataFolder(string key)
    {
        // The error arrives inside the returned task, already failed, so it can be read without
        // running frames.
        Assert.IsType<ArgumentException>(DocumentStore.SaveAsync(key, new Model()).Exception?.InnerException);
    }

    [Fact]
    public void PreferencesOutliveTheApplicationOnlyOnceSavedAndOutlastDamage()
    {
        Preferences.SetInt("Saved", 1);
        Preferences.Save();
        Preferences.SetInt("Unsaved", 1);
        // This damages the saved file and pushes the good one into the previous version, from
        // which the new host reads "Saved".
        _host.Storage.Write(Preferences.FileName, "{");
        _host = new HeadlessHost(storage: _host.Storage);

        Assert.Equal((1, 5), (Preferences.GetInt("Saved"), Preferences.GetInt("Unsaved", 5)));
        Assert.Single(_host.Errors);
    }

    [Fact]
    public void PreferencesThatCannotBeReadAreNotWrittenOver()
    {
        Preferences.SetInt("Muted", 1);
        Preferences.Save();
        var disk = Unsteady();
        disk.FailReads(Preferences.FileName);

        // An unreadable file gives the default for now. The save below must then be refused, or it
        // would replace "Muted" with a set that lacks it.
        Assert.Equal(0, Preferences.GetInt("Muted"));
        Preferences.SetInt("Other", 2);
        Preferences.Save();
        Assert.Equal(2, _host.Errors.Count());

        disk.Heal();
        _host = new HeadlessHost(storage: disk);
        Assert.Equal((1, 0), (Preferences.GetInt("Muted"), Preferences.GetInt("Other")));
    }

    [Fact]
    public void AnalyticsEventsGatherAcrossRestarts()
    {
        Analytics.LevelStarted(3);
        // Nothing is saved by hand before the restart, so the first event must already be in
        // storage.
        _host = new HeadlessHost(storage: _host.Storage);
        Analytics.LevelCompleted();

        Assert.Equal([("LevelStarted", "3"), ("LevelCompleted", null)], Analytics.Events.Select(entry => (entry.Name, entry.Detail)));
    }

    /// <summary>Starts again on the same files, with a disk that fails where a test says.</summary>
    private UnsteadyStorage Unsteady()
    {
        var disk = new UnsteadyStorage(_host.Storage);
        _host = new HeadlessHost(storage: disk);
        return disk;
    }

    /// <summary>
    /// Saving finishes within the call, so tests can look at the files straight after it.
    /// </summary>
    private static void Save(Model model) => Assert.True(DocumentStore.SaveAsync(Key, model).IsCompletedSuccessfully);

    private Model? Load() => Finish(() => DocumentStore.LoadAsync<Model>(Key, _faults.Add));

    private T Finish<T>(Func<Task<T>> start)
    {
        var task = start();
        // Waiting on the task directly would hang, because the time it waits for passes when the
        // host runs frames.
        Assert.True(_host.RunUntil(() => task.IsCompleted));
        return task.Result;
    }

    private sealed class Model
    {
        /// <summary>
        /// These defaults differ from 0, Sunday and null, so a test can tell a new model's value
        /// from an empty one.
        /// </summary>
        public int Stage = 7;
        public DayOfWeek Day = DayOfWeek.Monday;
        public List<string> Items = ["Boots"];
        public Model? Inner;

        public int NextStage => Stage + 1;
    }
}
