/*
 * Stages small fights and pictures them at moments picked by sound or by elapsed time. Most shots
 * call Begin for a halted train without waves, add cars, companions or placed objects, and ring
 * the train with enemies through Surround. CaptureAfter then waits for a weapon's sound, so that
 * the picture shows the shot itself and not the pause between two. The four weapon cars share one
 * script, Car, and differ only in their sound and perks.
 */
using TD;
using Vo;
using Vo.Config;
using static Cinderline.Devkit.StagedRun;

namespace Cinderline.Devkit;

/// <summary>The weapon cars, the companions, the enemies and what lies on the rail, each in a staged fight.</summary>
internal static class FighterShots
{
    /// <summary>
    /// Multiplies health, so that targets are still standing when the picture is taken; the shot of
    /// the enemies themselves uses 1.5 instead.
    /// </summary>
    private const float ToughEnemies = 12f;

    // How long after its sound a shot looks its best.
    private const float MuzzleFlashSeconds = 0.015f;
    private const float BlastSeconds = 0.14f;

    private static readonly EnemyId[] Rabble = [EnemyId.Melee, EnemyId.Melee, EnemyId.Range, EnemyId.Melee, EnemyId.MeleeElite];

    /// <summary>
    /// Surround deals the kinds out in turn, so a count of 18 brings three of each of these six.
    /// </summary>
    private static readonly EnemyId[] EveryEnemy =
        [EnemyId.Melee, EnemyId.Fast, EnemyId.Bomb, EnemyId.Range, EnemyId.MeleeElite, EnemyId.RangeElite];

    [Shot("fighters/cannon")]
    private static void Cannon(Shot shot) => Car(
        shot, "sfx_explosion",
        RogueliteItemId.CarCannonEquip, RogueliteItemId.CarCannonBarrelCount, RogueliteItemId.CarCannonExplosionRange);

    [Shot("fighters/gatling")]
    private static void Gatling(Shot shot) => Car(
        shot, "sfx_gatling",
        RogueliteItemId.CarGatlingGunEquip, RogueliteItemId.CarGatlingGunBarrelCount, RogueliteItemId.CarGatlingGunExplosionOnHit);

    [Shot("fighters/flamethrower")]
    private static void Flamethrower(Shot shot) => Car(
        shot, "sfx_flame",
        RogueliteItemId.CarFlameThrowerEquip, RogueliteItemId.CarFlameThrowerBarrelCount, RogueliteItemId.CarFlameThrowerAttack);

    [Shot("fighters/tesla")]
    private static void Tesla(Shot shot) => Car(
        shot, "sfx_tesla",
        RogueliteItemId.CarTeslaEquip, RogueliteItemId.CarTeslaBarrelCount, RogueliteItemId.CarTeslaPenetration);

    [Shot("fighters/companions")]
    private static void Companions(Shot shot)
    {
        Begin(shot);
        Train.CreateSurvivor(UnitId.HealingCar);
        Train.CreateSurvivor(UnitId.EscortAircraft);
        shot.Host.Run(3f);
        Surround(Rabble, 16, ToughEnemies);
        shot.Host.Run(1.2f);
        CaptureAfter(shot, "sfx_gatling", null);
        // CaptureAfter forgets earlier sounds, so this waits for an explosion that comes after the
        // previous picture.
        CaptureAfter(shot, "sfx_explosion", "bombing");
    }

    [Shot("fighters/repair-wagon")]
    private static void RepairWagon(Shot shot)
    {
        Begin(shot);
        Train.CreateSurvivor(UnitId.HealingCar);
        shot.Host.Run(3f);
    }

    [Shot("fighters/enemies")]
    private static void Enemies(Shot shot)
    {
        Begin(shot);
        Surround(EveryEnemy, 18, health: 1.5f);
        shot.Host.Run(0.8f);
        shot.Capture("coming");
        CaptureAfter(shot, "sfx_explosion", "attacking");
    }

    [Shot("fighters/room-objects")]
    private static void RoomObjects(Shot shot)
    {
        Begin(shot);
        UnitId[] obstacles = [UnitId.Rock, UnitId.Mine, UnitId.PathExpChest, UnitId.PathGoldChest, UnitId.EndStageChest];
        UnitId[] towers = [UnitId.Tower1, UnitId.Tower2, UnitId.Tower3];
        var placed = new List<Unit>();
        foreach (var (i, id) in obstacles.Index())
        {
            var locked = id == UnitId.PathGoldChest;
            var row = new ConfigStageRoomObstacleRecord { HPScale = 1f, AtkScale = 1f, IsEndRoomReward = locked };
            var record = ConfigManager.Obstacle.GetRecord(id)!;
            // The obstacles stand in a row 9 units above the train's centre, at x = -8, -5, -2, 1
            // and 4 from it. The towers below form a column at x = 4.5, with y = 4.5, 0.5 and
            // -3.5.
            placed.Add(Place<ObstacleController>(id.ToString(), new(3f * i - 8f, 9f), it => it.Setup(record, row)));
        }

        foreach (var (i, id) in towers.Index())
        {
            var row = new ConfigStageRoomTowerRecord { TowerId = id, HPScale = ToughEnemies, AtkScale = 1f };
            placed.Add(Place<TowerController>(id.ToString(), new(4.5f, 4.5f - 4f * i), it => it.Setup(row)));
        }

        shot.Host.Run(3.3f);
        shot.Capture();

        // Everything is killed in the same frame as one pickup of each kind is dropped around the
        // hero, so the two pictures that follow show 0.2 and 0.55 seconds after both.
        placed.ForEach(unit => unit.Die(null, null, null));
        foreach (var pickup in Enum.GetValues<DropItemId>())
        {
            DropItemManager.Required.CreateDropItem(pickup, Run.HeroController.Unit, dropRadius: 5f);
        }

        shot.Host.Run(0.2f);
        shot.Capture("destroyed");
        shot.Host.Run(0.35f);
        shot.Capture("pickups");
    }

    /// <summary>Pictures a car as it comes and fully grown, each time just after it is heard.</summary>
    private static void Car(Shot shot, string sound, RogueliteItemId equip, RogueliteItemId barrels, RogueliteItemId upgrade)
    {
        Begin(shot);
        Take(equip, 1);
        shot.Host.Run(1.5f);
        Surround(Rabble, 14, ToughEnemies);
        shot.Host.Run(0.6f);
        CaptureAfter(shot, sound, null);

        Take(barrels, 3);
        Take(upgrade, 1);
        // The first ring is not cleared away, so these 14 join whoever survived it.
        Surround(Rabble, 14, ToughEnemies);
        shot.Host.Run(0.6f);
        CaptureAfter(shot, sound, "evolved");
    }

    /// <summary>Opens a run without waves, and halts the train a little way down the line.</summary>
    private static void Begin(Shot shot)
    {
        shot.Open(DemoScene, stage: 1);
        shot.Host.Step();
        // Has to come before the long run below, or waves would arrive while the train travels.
        Run.EnemySpawnManager.IsRunning = false;
        shot.Host.Run(15f);
        Train.Pause = true;
        // Done after the halt, so that the train does not leave him behind.
        Run.HeroController.Transform.Position = Train.Transform.Position + new Vector3(-2.5f, 1f, 0f);
    }

    /// <summary>They come as a boss's summons do, so that no level-up gets in the picture.</summary>
    private static void Surround(EnemyId[] kinds, int count, float health)
    {
        var wave = new ConfigStageRoomTurnRecord { HPScale = health, AtkScale = 0.5f, SpeedScale = 1f };
        for (var i = 0; i < count; i++)
        {
            // Enemies are spread evenly by angle, and only the distance is random. With a count of
            // 16 they stand 22.5 degrees apart, each 7 to 10 units from the train's centre.
            var offset = Vectors.FromAngle(360f * i / count) * Chance.Between(7f, 10f);
            Spawn(kinds[i % kinds.Length], Train.GetCenterPosition().XY + offset, wave, summoned: true);
        }
    }

    private static Unit Place<T>(string id, Vector2 fromTrain, Action<T> setUp) where T : UnitController
    {
        // The id must name a unit whose controller is a T, or the cast below throws. The unit is
        // placed and set up before Play, so that it enters the game with its position and scales
        // already given.
        var unit = TDObjectManager.Required.CreateUnit(id)!;
        unit.Transform.Position = Train.GetCenterPosition() + fromTrain.WithZ();
        setUp((T)unit.Controller!);
        unit.Play();
        return unit;
    }

    private static void CaptureAfter(Shot shot, string sound, string? suffix)
    {
        // Forgets what was played before, so that a count above zero means a new sound.
        shot.Host.Sound.Clear();
        // If the sound does not come within 3 seconds, the picture is taken all the same.
        shot.Host.RunUntil(() => shot.Host.Sound.TimesPlayed(sound) > 0, limitSeconds: 3f);
        // A muzzle flash is gone far sooner than a blast, so the gatling is caught after 0.015
        // seconds and every other sound after 0.14.
        shot.Host.Run(sound == "sfx_gatling" ? MuzzleFlashSeconds : BlastSeconds);
        shot.Capture(suffix);
    }
}
