/*
 * Checks that the stages can be played through: rooms are numbered without gaps, each has a wave,
 * and all that waits in them refers to rows that exist. CheckRooms, CheckWaves and
 * CheckRoomObjects each walk their own tables and share ExpectRoom and ExpectBox for the
 * references. ReachIn works out how far the train can get, which decides whether a wave can start
 * at all.
 */
using Vo;
using Vo.Config;

namespace Cinderline.Devkit;

// The stages: their rooms, and what waits in each.
internal sealed partial class GameTableCheck
{
    /// <summary>How far before a locked chest the train is sure to have stopped.</summary>
    private const float StoppingDistance = 8f;

    private void CheckRooms()
    {
        var rooms = ConfigManager.StageRoom;
        foreach (var room in _check.RowsOf(rooms))
        {
            // The number must equal the place in the stage's list: with rooms 1, 2 and 4, the
            // third is expected to be 3 and is reported.
            var number = rooms.GetRoomsInStage(room.Stage)!.IndexOf(room) + 1;
            _check.Expect(room.Room == number, "a stage's rooms must count up from 1");
            // Looking one stage back is enough, because every stage is checked: 3 needs 2, and 2
            // needs 1.
            _check.Expect(room.Stage == 1 || rooms.GetRoomsInStage(room.Stage - 1) is not null, "the stage before has no rooms");
            _check.Expect(ConfigManager.StageRoomTurn.GetRecord(room.Stage, room.Room) is not null, "the room has no wave");
            _check.Expect(
                room.CloseEvent != MapEvent.PathChoice || ConfigManager.PathChoice.Records.Count >= 2,
                "a branch needs two path choices");
            foreach (var entry in Cells.Entries(room.Reward))
            {
                _check.Expect(CanBeGranted(entry), $"the reward '{entry}' cannot be granted");
                // An unreadable entry fails this pattern too, so it is reported once, by the line
                // above. Equipment is left out of the search among the common icons.
                if (VoUtils.ParseStringToItemInfo(entry) is { Type: not ItemType.Equipment } reward)
                {
                    ExpectSprite(_commonIcons, reward.Id);
                }
            }
        }

        // An empty table passes through the loop without a complaint, so it needs a check of its
        // own.
        _check.Expect(rooms.HasData(), "there is no stage");
    }

    private void CheckWaves()
    {
        foreach (var wave in _check.RowsOf(ConfigManager.StageRoomTurn))
        {
            ExpectRoom(wave);
            ExpectBox(wave.DropItemBoxId);
            _check.Expect(wave.SpawnCount > 0, "the wave has a count of 0");
            _check.Expect(wave.HPScale > 0f, "the wave's enemies have no health");
            // The comparison is strict: a wave that starts exactly where the train is held back is
            // refused.
            _check.Expect(wave.SpawnDelayDistance < ReachIn(wave), "the train never comes far enough to start the wave");

            var names = Cells.Entries(wave.EnemyIds);
            _check.Expect(names.Length > 0, "the wave has no enemy");
            foreach (var name in names)
            {
                // The name must be a known id and also have a row; either failure gives the same
                // message.
                var isValid = Cells.TryParseName<EnemyId>(name, out var id) && ConfigManager.Enemy.GetRecordById(id) is not null;
                _check.Expect(isValid, $"the enemy '{name}' has no row");
            }
        }
    }

    private void CheckRoomObjects()
    {
        foreach (var obstacle in _check.RowsOf(ConfigManager.StageRoomObstacle))
        {
            ExpectRoom(obstacle);
            ExpectBox(obstacle.DropBoxId);
            _check.Expect(
                ConfigManager.Obstacle.GetRecord(obstacle.ObstacleId) is not null, $"{obstacle.ObstacleId} has no obstacle row");
        }

        foreach (var tower in _check.RowsOf(ConfigManager.StageRoomTower))
        {
            ExpectRoom(tower);
            ExpectBox(tower.DropItemBoxId);
            _check.Expect(ConfigManager.Tower.GetById(tower.TowerId) is not null, $"{tower.TowerId} has no tower row");
        }

        foreach (var choice in _check.RowsOf(ConfigManager.PathChoice))
        {
            ExpectBox(choice.DropBoxId);
            // The pattern fails on a missing row as well as on an empty icon.
            _check.Expect(
                ConfigManager.Obstacle.GetRecord(choice.ObstacleId) is { Icon: not "" },
                $"{choice.ObstacleId} has no obstacle row with an icon");
        }
    }

    /// <summary>
    /// Tells whether a reward entry leads to something. An unreadable entry does not; a random
    /// piece must open to a result, and a named piece must be readable and known to the inventory.
    /// Any other type is accepted once it has been read.
    /// </summary>
    private static bool CanBeGranted(string entry) => VoUtils.ParseStringToItemInfo(entry) switch
    {
        null => false,
        { Type: ItemType.EquipRan } item => VoUtils.OpenEquipRan(item.Id) is not null,
        { Type: ItemType.Equipment } item => VoUtils.GetEquipInfoFromFullId(item.Id) is { } piece && PlayerEquipInven.IsKnown(piece),
        _ => true,
    };

    /// <summary>
    /// How far the train gets while enemies are still to come. A locked chest holds it back until all of them are dead, and after a
    /// branch there is one at the room's end.
    /// </summary>
    private static float ReachIn(RoomContentRecord place)
    {
        // A missing room counts as endless, so that ExpectRoom alone reports it and the distance
        // check adds no second complaint.
        var reach = ConfigManager.StageRoom.GetRecord(place.Stage, place.Room)?.LineLength ?? float.PositiveInfinity;
        // It is the room before that decides, since its branch leads into this one. For room 1 no
        // such row is found, and nothing is taken off.
        if (ConfigManager.StageRoom.GetRecord(place.Stage, place.Room - 1)?.CloseEvent == MapEvent.PathChoice)
        {
            reach -= StoppingDistance;
        }

        var obstacles = ConfigManager.StageRoomObstacle.GetRecords(place.Stage, place.Room) ?? [];
        var lockedChests = obstacles.Where(obstacle => obstacle.IsEndRoomReward);
        // The nearest obstacle counts. In a room of length 60 with a locked chest at 40 the reach
        // is 32. The appended value also keeps Min from throwing when there is no chest.
        return lockedChests.Select(chest => chest.Distance - StoppingDistance).Append(reach).Min();
    }

    private void ExpectRoom(RoomContentRecord place) => _check.Expect(
        ConfigManager.StageRoom.GetRecord(place.Stage, place.Room) is not null, $"stage {place.Stage} has no room {place.Room}");

    /// <summary>
    /// An empty id is allowed and means that there is no box.
    /// </summary>
    private void ExpectBox(string id) =>
        _check.Expect(id == "" || ConfigManager.DropItemBox.GetLstById(id) is not null, $"there is no drop box '{id}'");
}
