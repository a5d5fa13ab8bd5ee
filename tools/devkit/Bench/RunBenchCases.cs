/*
 * Rides a train through a stage made for the purpose and measures it in the room of the fight. The
 * cases differ in the room, the size of the horde and the way they are marked. Fight loads the
 * tables, takes the upgrades, waits until the room is reached and only then sets BeforeFrame, so
 * the callback spawns nobody during the ride.
 */
using TD;
using Vo;
using Vo.Config;
using static Cinderline.Devkit.StagedRun;

namespace Cinderline.Devkit;

/// <summary>The real run scene with four evolved cars in a horde that is replenished as fast as it dies.</summary>
internal static class RunBenchCases
{
    private const int RoomCount = 8;
    private const int RoomLength = 60;
    private const int UpgradesToEvolve = 4;
    private const float LongestRideSeconds = 600f;

    private static readonly Vector3 HeroPlace = new(-2.5f, -3f, 0f);

    private static readonly (RogueliteItemId Equip, RogueliteItemId Barrels, RogueliteItemId Attack)[] Cars =
    [
        (RogueliteItemId.CarCannonEquip, RogueliteItemId.CarCannonBarrelCount, RogueliteItemId.CarCannonAttack),
        (RogueliteItemId.CarGatlingGunEquip, RogueliteItemId.CarGatlingGunBarrelCount, RogueliteItemId.CarGatlingGunAttack),
        (RogueliteItemId.CarFlameThrowerEquip, RogueliteItemId.CarFlameThrowerBarrelCount, RogueliteItemId.CarFlameThrowerAttack),
        (RogueliteItemId.CarTeslaEquip, RogueliteItemId.CarTeslaBarrelCount, RogueliteItemId.CarTeslaAttack),
    ];

    [BenchCase("run-300", Pack = "game")]
    [BenchCase("window-300", Pack = "game", InWindow = true, Frames = 400)]
    private static void LateRoom(Bench bench) => Fight(bench, RoomCount, enemies: 300);

    [BenchCase("run-300-first-room", Pack = "game")]
    private static void FirstRoom(Bench bench) => Fight(bench, room: 1, enemies: 300);

    [BenchCase("run-1200", Pack = "game")]
    private static void Overrun(Bench bench) => Fight(bench, RoomCount, enemies: 1200);

    private static void Fight(Bench bench, int room, int enemies)
    {
        LoadRooms(room);
        bench.Host.Step();

        var run = GameplayManager.Required;
        var train = run.TrainController;
        // Neither the train nor the hero may die, or the run would end while it is measured.
        train.Unit.Stat.MaxHP = EndlessHealth;
        run.HeroController.Unit.Stat.MaxHP = EndlessHealth;
        foreach (var (equip, barrels, attack) in Cars)
        {
            Take(equip, 1);
            // Three barrel upgrades and the one attack upgrade below make up the four of
            // UpgradesToEvolve.
            Take(barrels, UpgradesToEvolve - 1);
            Take(attack, 1);
        }

        // To reach room 8 the train crosses seven empty rooms of length 60, so 420 in all.
        bench.Host.RunUntil(() => run.Room == room, LongestRideSeconds);

        // The only wave row is the one that LoadRooms wrote for the room of the fight.
        var wave = ConfigManager.StageRoomTurn.Records[0];
        var spawner = new EnemySpawner(train, wave);
        bench.Units = enemies;
        bench.BeforeFrame = () =>
        {
            run.HeroController.Transform.Position = train.Transform.Position + HeroPlace;
            // The living are counted once and each spawn is added to the count. All losses are
            // made up in one frame, and the first call brings in the whole horde.
            for (var alive = TDObjectManager.Required.GetUnitsByTeam(nameof(Tag.Enemy)).Count; alive < enemies; alive++)
            {
                spawner.Spawn(wave.GetEnemyId(), wave);
            }
        };
    }

    /// <summary>Empty rooms up to the one of the fight, which never ends, and no level to gain: nothing ever pauses play.</summary>
    private static void LoadRooms(int fightRoom) => LoadStage(
        string.Join('\n', Enumerable.Range(1, RoomCount).Select(room => $"1|{room}|{RoomLength}|None|None|0|false|")),
        (nameof(ConfigStageRoomTurn), $"1|{fightRoom}|1|Melee;Melee;Melee;Fast;Fast;Range;Bomb|1000000|0|9999|1|13|1|1||"),
        (nameof(ConfigRogueliteLevel), "1|0|0|1|1|1|1"));
}
