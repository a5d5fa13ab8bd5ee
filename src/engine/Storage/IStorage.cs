namespace Cinderline.Engine;

/// <summary>The player's text files, named by paths such as <c>saves/Profile.json</c> that cannot leave the data folder.</summary>
public interface IStorage
{
    /// <summary>The data folder on disk, for files that need no safe keeping, such as screenshots.</summary>
    string Folder { get; }

    bool Exists(string path);

    /// <summary>The file's text, or null when there is no such file.</summary>
    string? Read(string path);

    /// <summary>Replaces the file in one step, so that a reader finds the old text or the new. The old text is kept.</summary>
    void Write(string path, string text);

    /// <summary>
    /// Moves an unreadable file to a name that is never written again, and puts the text from before its last write in its
    /// place. When there is none, the file no longer exists.
    /// </summary>
    void SetAside(string path);
}
