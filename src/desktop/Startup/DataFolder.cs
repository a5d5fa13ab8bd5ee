using System.Text;

namespace Cinderline.Desktop;

/// <summary>The folder of saves, preferences and the log, held by one running copy of the game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string FolderName = "cinderline";
    private const string LockFile = "game.lock";
    private const string LogFile = "game.log";
    private const string PreviousLogFile = "game.previous.log";

    /// <summary>An error that repeats in every frame must not fill the disk that the saves need.</summary>
    private const long MaxLogBytes = 16 << 20;

    // The system releases the lock when the process ends, however it ends, so a crash never locks the player out.
    private readonly FileStream _lock;
    private readonly FileStream _log;

    private DataFolder(string location, FileStream heldLock)
    {
        Location = location;
        _lock = heldLock;
        KeepPreviousLog(location);
        _log = new FileStream(Path.Combine(location, LogFile), FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    public static string DefaultLocation => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        FolderName);

    public string Location { get; }

    /// <exception cref="LaunchException">The folder cannot be written, or another copy of the game holds it.</exception>
    public static DataFolder Open(string location)
    {
        try
        {
            location = Directory.CreateDirectory(location).FullName;
            ProveWritable(location);
            return new DataFolder(location, Lock(location));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder \"{location}\" cannot be written: {fault.Message}", fault);
        }
    }

    public void AppendToLog(string line)
    {
        try
        {
            if (_log.Position < MaxLogBytes)
            {
                _log.Write(Encoding.UTF8.GetBytes(line + Environment.NewLine));
            }
        }
        catch (IOException)
        {
            // A full disk must not end the game, and there is nowhere left to report it.
        }
    }

    public void Dispose()
    {
        _log.Dispose();
        _lock.Dispose();
    }

    private static void ProveWritable(string location)
    {
        File.Create(Path.Combine(location, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
    }

    /// <summary>
    /// Keeps the last session's log, which tells why it crashed, beside the new one. Only the copy that holds the lock does this,
    /// so a copy that is turned away leaves the running copy's log where it is.
    /// </summary>
    private static void KeepPreviousLog(string location)
    {
        var log = Path.Combine(location, LogFile);
        try
        {
            if (File.Exists(log))
            {
                File.Move(log, Path.Combine(location, PreviousLogFile), overwrite: true);
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // The new session's log matters more than the old one's: it is started over, as it always was.
        }
    }

    private static FileStream Lock(string location)
    {
        try
        {
            return new FileStream(Path.Combine(location, LockFile), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException fault)
        {
            throw new LaunchException($"Cinderline is already running with the data folder \"{location}\".", fault);
        }
    }
}
