/*
 * Stages a fight with each boss and pictures its stages in order. Each shot calls Meet for a quiet
 * run with the boss in it, then alternates Await, which runs the game until a condition holds,
 * with Watch, which lets a set time pass and captures. Waiting for a state first makes the short
 * delays count from the moment that state begins. Blows.Kill then starts the death, whose pictures
 * are timed from the kill.
 */
using TD;
using Vo;
using static Cinderline.Devkit.StagedRun;

namespace Cinderline.Devkit;

/// <summary>Each boss in the real run, from its arrival through its attack to its death.</summary>
internal static class BossShots
{
    /// <summary>
    /// The limit in seconds for a single wait. Await ignores whether its condition came true, so
    /// after this long the sequence simply goes on.
    /// </summary>
    private const float Patience = 30f;

    [Shot("bosses/buffalo")]
    private static void Buffalo(Shot shot)
    {
        var boss = Meet<BuffaloBossController>(shot, EnemyId.BuffaloBoss);
        Watch(shot, boss, 4f, "1-walk");
        Await(shot, boss, () => boss.CurrentState == BuffaloBossController.BossState.ChargePreparing);
        Watch(shot, boss, 0.9f, "2-paw");
        Await(shot, boss, () => boss.CurrentState == BuffaloBossController.BossState.Charging);
        Watch(shot, boss, 0.16f, "3-charge");
        Await(shot, boss, () => boss.CurrentState != BuffaloBossController.BossState.Charging);
        Watch(shot, boss, 0.06f, "4-ram");
        Watch(shot, boss, 0.2f, "5-reel");
        Await(shot, boss, () => boss.CurrentState == BuffaloBossController.BossState.Normal);
        Blows.Kill(boss.Unit);
        Watch(shot, boss, 0.5f, "6-rear");
        Watch(shot, boss, 0.55f, "7-fall");
        Watch(shot, boss, 1.2f, "8-gone");
    }

    [Shot("bosses/spider")]
    private static void Spider(Shot shot)
    {
        var boss = Meet<SpiderBossController>(shot, EnemyId.SpiderBoss);
        Watch(shot, boss, 2f, "1-run");
        // The third egg is the zero point for the next four pictures, which fall about 0.1, 0.24,
        // 2.94 and 3.69 seconds after it.
        Await(shot, boss, () => Playing(EnemyId.SpiderEgg).Count == 3);
        Watch(shot, boss, 0.1f, "2-crouch");
        Watch(shot, boss, 0.14f, "3-shoot");
        Watch(shot, boss, 2.7f, "4-crack");
        Watch(shot, boss, 0.75f, "5-hatch");
        Blows.Kill(boss.Unit);
        Watch(shot, boss, 0.25f, "6-collapse");
        Watch(shot, boss, 0.6f, "7-broken");
        Watch(shot, boss, 0.9f, "8-gone");
    }

    [Shot("bosses/train")]
    private static void EnemyTrain(Shot shot)
    {
        var boss = Meet<TrainBossController>(shot, EnemyId.TrainBoss);
        Watch(shot, boss, 3f, "1-arrive");
        // The boss may still be out of the picture after its arrival, so the next delay starts
        // only once its position is inside the camera's view.
        Await(shot, boss, () => Camera.Main!.ViewRect.Contains(boss.Transform.Position.XY));
        Watch(shot, boss, 1.9f, "2-level");
        boss.CreateCar(EnemyId.BossCarSummon, skipAppear: false);
        Watch(shot, boss, 1.9f, "3-shell");
        Watch(shot, boss, 0.8f, "4-throw");
        Blows.Kill(boss.Unit);
        Watch(shot, boss, 0.15f, "5-wreck");
        Watch(shot, boss, 0.85f, "6-gone");
    }

    [Shot("bosses/train-at-night")]
    private static void EnemyTrainAtNight(Shot shot)
    {
        var boss = Meet<TrainBossController>(shot, EnemyId.TrainBoss);
        LightSystem.Required.EnableNight();
        Watch(shot, boss, 0.2f, "1-rail");
        Watch(shot, boss, Patience, "2-end-of-line");
    }

    /// <summary>A train with two cars that holds its fire, in a room with nothing but the boss.</summary>
    private static T Meet<T>(Shot shot, EnemyId id) where T : EnemyController
    {
        shot.Open(DemoScene, stage: 1);
        Run.EnemySpawnManager.IsRunning = false;
        // Lets the train outlast the boss's attacks, so that the run does not end in mid-sequence.
        Train.Unit.Stat.MaxHP = EndlessHealth;
        Run.HeroController.Unit.Invisible = true;
        Run.HeroController.Unit.PauseWeapons(true);
        // Iterates over a copy, since the loop takes units out of the filter that the query reads.
        foreach (var obstacle in TDObjectManager.Required.GetUnitsByUnitGroup(nameof(UnitGroupId.Obstacle)).ToList())
        {
            TDObjectManager.Required.RemoveUnitFromFilter(obstacle);
            obstacle.SceneObject.SetActive(false);
        }

        shot.Host.Run(8f);
        foreach (var kind in new[] { UnitId.CarCannon, UnitId.CarGatlingGun })
        {
            Train.CreateCar(kind);
            Train.GetCar(kind)!.Unit.PauseWeapons(true);
            shot.Host.Run(1f);
        }

        // T must be the controller type that this id spawns with, or the cast throws.
        return (T)Spawn(id, Vector2.Zero, summoned: true).Controller!;
    }

    private static void Watch(Shot shot, EnemyController boss, float seconds, string suffix)
    {
        // Await gives up after Patience, so a wait of more than 30 seconds would be cut to that.
        var end = Time.Now + seconds;
        Await(shot, boss, () => Time.Now >= end);
        shot.Capture(suffix);
    }

    /// <summary>The camera follows the hero, who is therefore kept behind the locomotive and on the boss's side of it.</summary>
    private static void Await(Shot shot, EnemyController boss, Func<bool> condition) =>
        shot.Host.RunUntil(
            () =>
            {
                var train = Train.Transform.Position;
                // The side is -1, 0 or 1. With the train at (0, 20) and the boss at x = 5, the
                // hero goes to (2, 14); a boss straight in line puts him directly behind. It is
                // redone at each check because both keep moving.
                var side = MathF.Sign(boss.Transform.Position.X - train.X);
                Run.HeroController.Transform.Position = train + new Vector3(2f * side, -6f, 0f);
                return condition();
            },
            Patience);
}
