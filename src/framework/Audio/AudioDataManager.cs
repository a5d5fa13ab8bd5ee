namespace Orvel.Audio;

/// <summary>The list of the sound tables in use. Each content pack has its own.</summary>
public sealed class AudioDataManager : DataAsset
{
    public const string AUDIO_DATA_MANAGER_FILE_NAME = "AudioDataManager";

    private static AudioDataManager? _instance;

    [Field] private List<AudioDatabase> database = [];

    static AudioDataManager() => Statics.ResetWith(() => _instance = null);

    /// <summary>Null, with an error logged, for as long as the list cannot be found.</summary>
    public static AudioDataManager? Instance
    {
        get
        {
            _instance ??= Assets.Load<AudioDataManager>(AUDIO_DATA_MANAGER_FILE_NAME);
            if (_instance is null)
            {
                Log.Error("Cannot load audiodatamanager " + AUDIO_DATA_MANAGER_FILE_NAME);
            }

            return _instance;
        }
    }

    public List<AudioDatabase> Database => database;
}
