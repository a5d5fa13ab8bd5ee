namespace Vo;

/// <summary>Where a walking boss keeps pace: level with the middle of the train, on one side of it.</summary>
internal static class BossStation
{
    /// <summary>-1 for the train's left, +1 for its right.</summary>
    public static int DrawSide() => Chance.Between(0, 2) == 0 ? -1 : 1;

    public static Vector2 Beside(TrainController train, int side, float distance) =>
        (train.GetCenterPosition() + train.Transform.Right * distance * side).XY;

    /// <summary>The point from which the boss walks in. The offset's x counts away from the train.</summary>
    public static Vector3 Entrance(Vector2 station, int side, Vector2 offset) =>
        (station + offset with { X = offset.X * side }).WithZ();
}
