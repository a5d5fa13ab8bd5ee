namespace Vo.Config;

/// <summary>The key under which the tables file what belongs to one room of a stage.</summary>
internal static class RoomKey
{
    public static string Of(int stage, int room) => $"{stage}_{room}";
}
