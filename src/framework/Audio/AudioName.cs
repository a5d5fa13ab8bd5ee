namespace Orvel.Audio;

/// <summary>Sounds that the framework's own code plays, by the value's name.</summary>
public enum AudioName
{
    TapButton = 50,
}
