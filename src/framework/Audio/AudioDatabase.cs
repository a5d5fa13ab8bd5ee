namespace Orvel.Audio;

/// <summary>A sound table.</summary>
public sealed class AudioDatabase : DataAsset
{
    [Field] private List<AudioData> database = [];

    public List<AudioData> Database => database;

    /// <summary>Leaves one entry with the defaults.</summary>
    public void Reset() => database = [new AudioData()];
}
