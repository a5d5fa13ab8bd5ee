/*
 * Checks file and memory storage directly, and preferences when their file cannot be written.
 * Tests that use the disk share a temporary folder, deleted afterwards.
 */
namespace Cinderline.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// This constant hides the Path class, which is why the tests write System.IO.Path in full.
    /// </summary>
    private const string Path = "saves/Profile.json";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("cinderline-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void SettingAsideAFileThatIsGoneLeavesWhatCameBeforeIt()
    {
        var storage = new FileStorage(_folder.FullName);
        storage.Write(Path, "older");
        storage.Write(Path, "newer");
        // With the main file gone there is nothing to set aside, and the previous version must not
        // be moved in its place.
        File.Delete(System.IO.Path.Combine(_folder.FullName, Path));

        storage.SetAside(Path);

        Assert.Equal((false, "older"), (storage.Exists(Path), storage.Read(Path + ".previous")));
        Assert.False(storage.Exists(Path + ".unreadable-1"));
    }

    [Fact]
    public void AMemoryStorageKeepsToOneFolder()
    {
        var storage = new MemoryStorage();

        Assert.Equal(storage.Folder, storage.Folder);
        Assert.True(Directory.Exists(storage.Folder));
        // A delete that is not recursive fails on a folder with contents, so this also shows that
        // the folder is empty.
        Directory.Delete(storage.Folder);
    }

    [Fact]
    public void PreferencesThatCannotBeWrittenAreReportedAndHoldUntilTheyCanBe()
    {
        var host = new HeadlessHost(storage: new FileStorage(_folder.FullName));
        // A folder with the name of the temporary file blocks the write. Once it is deleted, the
        // same values can be saved without being set again.
        var blocker = Directory.CreateDirectory(System.IO.Path.Combine(_folder.FullName, Preferences.FileName + ".tmp"));
        Preferences.SetInt("Muted", 1);

        Preferences.Save();
        Assert.Single(host.Errors);
        Assert.Equal(1, Preferences.GetInt("Muted"));

        blocker.Delete();
        Preferences.Save();
        host.Dispose();
        host = new HeadlessHost(storage: new FileStorage(_folder.FullName));
        Assert.Equal(1, Preferences.GetInt("Muted"));
        Assert.Empty(host.Errors);
        host.Dispose();
    }
}
