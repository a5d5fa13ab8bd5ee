namespace Vo.Config;

/// <summary>The two leading columns of a row that places something in a room.</summary>
public abstract class RoomContentRecord
{
    public int Stage;
    public int Room;
}
