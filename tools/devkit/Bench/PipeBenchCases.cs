/*
 * Sets up a battle of the pipe mode for the benchmark: it loads the scene, stretches the first
 * wave, starts it through the play button's handler and leaves a callback in BeforeFrame. The
 * callback refills both teams by a few units at a time, so the warm-up has to last until both
 * sides are full. It also stops the case if the battle is over.
 */
using TD;
using Zorvan;
using Zorvan.Config;

namespace Cinderline.Devkit;

/// <summary>The pipe mode under load.</summary>
internal static class PipeBenchCases
{
    private const int EachSide = 300;
    private const int ExtraHitPoints = 100_000;

    /// <summary>Both sides are kept at strength as they fall: troops from the grid, enemies from the lair.</summary>
    [BenchCase("pipe-600", Pack = "pipe", WarmUpFrames = 900)]
    private static void SixHundred(Bench bench)
    {
        Application.RequestedStage = 0;
        Scenes.LoadNow("pipe_demo");
        bench.Host.Run(seconds: 1f);

        var manager = GamePlayManager.Required;
        // The enemies to be measured come from the callback below, so this single turn only has to
        // keep the wave from running out.
        manager.GameConfig.Waves[0].EnemyTurns = [new ConfigWaveTurnRecord { SpawnCount = int.MaxValue, SpawnDelay = 3600f }];
        manager.PrepareWave();
        manager.SubHP(-ExtraHitPoints);
        manager.UIPanelUnitChoice.OnBtnPlay();
        bench.Host.Run(seconds: 1f);

        var lair = Scenes.Find<EnemySpawner>()!;
        var spawner = Scenes.Find<BlockSpawner>()!;
        var turn = new ConfigWaveTurnRecord
        {
            EnemyIds = "Normal1;Wolf;Range1;Range2",
            HpScale = 12f,
            AttackScale = 0.1f,
            SpeedScale = 0.5f,
        };
        var objects = TDObjectManager.Required;
        bench.Units = 2 * EachSide;
        bench.BeforeFrame = () =>
        {
            // Two a frame at most: an empty side needs 150 frames to reach 300, well within the
            // 900 of the warm-up.
            for (var i = 0; i < 2 && objects.GetUnitsByTeam("Blue").Count < EachSide; i++)
            {
                var troop = (TroopController)manager.SpawnTroop(TroopId.Man, 1, spawner, spawner.Path.Count - 1).Controller!;
                troop.AddEquipment(Time.Frame % 2 == 0 ? EquipmentId.Sword : EquipmentId.Bow, 1);
            }

            for (var i = 0; i < 2 && objects.GetUnitsByTeam("Red").Count < EachSide; i++)
            {
                lair.SpawnOne(turn);
            }

            // Without this, frames of a finished battle would pass for a result.
            if (manager.State != GamePlayManager.GameState.Battle)
            {
                throw new InvalidOperationException("The battle ended before it was measured.");
            }
        };
    }
}
