namespace Vo.Config;

/// <summary>One room of a stage; rooms are numbered from 1.</summary>
public sealed class ConfigStageRoomRecord
{
    public int Stage;
    public int Room;
    public float LineLength;
    public MapEvent OpenEvent;
    public MapEvent CloseEvent;

    /// <summary>How far to either side the two branches lie after a path choice.</summary>
    public float TurnX;

    public bool IsNight;

    /// <summary>The reward text granted for passing the room.</summary>
    public string Reward = "";
}
