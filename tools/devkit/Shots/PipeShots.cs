/*
 * Plays the pipe mode up to chosen moments and captures them. PlayUpTo opens a stage and lets a
 * Builder prepare and fight the earlier waves, returning it with the wanted wave built but not
 * begun; callers then start that battle themselves. Other shots open a stage directly and drive
 * the shop, the grid or the drag input through GamePlayManager. The static Manager is read afresh
 * at each use, so it must not be touched before a scene is open.
 */
using Orvel.UI;
using Zorvan;

namespace Cinderline.Devkit;

/// <summary>The pipe mode: both phases, its drags and tutorials, the snake king and the capture scene.</summary>
internal static class PipeShots
{
    /// <summary>
    /// The limit handed to every wait on the game's state here, so that a battle is not waited on
    /// without end.
    /// </summary>
    private const float PatienceSeconds = 240f;

    private static GamePlayManager Manager => GamePlayManager.Required;

    [Shot("pipe/tutorial", Pack = "pipe")]
    private static void Tutorials(Shot shot)
    {
        // Each stage is opened anew and its number names the picture, giving "1" and "2".
        foreach (var stage in (int[])[1, 2])
        {
            shot.Open("pipe_demo", stage);
            shot.Host.Run(seconds: 1.5f);
            shot.Capture($"{stage}");
        }
    }

    [Shot("pipe/drag", Pack = "pipe")]
    private static void Drag(Shot shot)
    {
        shot.Open("pipe_demo", stage: 0);
        shot.Host.Run(seconds: 1f);
        // Drags from the shop's first slot to cell (2, 2), then from cell (4, 2) to the trash can;
        // both cells must exist in the grid of stage 0.
        Hold(shot, Manager.UIPanelUnitChoice.GetItemSlot(0), Manager.PuzzleGrid.GetBlock(2, 2)!, "buy");
        Hold(shot, Manager.PuzzleGrid.GetBlock(4, 2)!, Manager.UIPanelUnitChoice.TrashCan, "trash");
    }

    /// <summary>The shop's cards in every facing, one too dear for the purse, and the refund over the trash can.</summary>
    [Shot("pipe/shop", Pack = "pipe")]
    private static void ShopCards(Shot shot)
    {
        shot.Open("pipe_demo", stage: 0);
        shot.Host.Run(seconds: 1f);
        var shop = Manager.UIPanelUnitChoice;
        // Spends all but 12 gold, whatever the purse held, to leave a card that costs more than
        // the player has.
        Manager.SubGold(Manager.Gold - 12);
        shot.Host.Run(seconds: 0.5f);
        shot.Capture("dear");
        shop.OnBtnCheat();
        shot.Host.Run(seconds: 0.5f);
        shot.Capture("facings");
        Hold(shot, Manager.PuzzleGrid.GetBlock(4, 2)!, shop.TrashCan, "refund");
    }

    [Shot("pipe/troopers", Pack = "pipe")]
    private static void Troopers(Shot shot) => BothPhases(shot, stage: 5, wave: 4);

    [Shot("pipe/rams", Pack = "pipe")]
    private static void Rams(Shot shot) => BothPhases(shot, stage: 4, wave: 2);

    [Shot("pipe/towers", Pack = "pipe")]
    private static void Towers(Shot shot) => BothPhases(shot, stage: 7, wave: 3);

    [Shot("pipe/snake", Pack = "pipe")]
    private static void Snake(Shot shot)
    {
        // PlayUpTo stops in the preparation for wave 4, so the battle is started here and the
        // times below count from its start.
        PlayUpTo(shot, stage: 3, wave: 4).StartBattle();
        shot.Host.Run(seconds: 2.6f);
        shot.Capture("entrance");
        shot.Host.Run(seconds: 10f);
        shot.Capture("fight");
        shot.Host.RunUntil(() => Manager.State == GamePlayManager.GameState.End, PatienceSeconds);
        shot.Host.Run(seconds: 1f);
        shot.Capture("result");
    }

    [Shot("pipe/undefended", Pack = "pipe")]
    private static void Undefended(Shot shot)
    {
        shot.Open("pipe_demo", stage: 0);
        foreach (var block in Manager.PuzzleGrid.Occupants)
        {
            block.Delete();
        }

        // The battle starts only after every block on the grid has been deleted, so nothing stands
        // against the wave.
        Manager.UIPanelUnitChoice.OnBtnPlay();
        // Health below its configured start is the sign that something got through; the short run
        // after it lets the hit show.
        shot.Host.RunUntil(() => Manager.HP < Manager.GameConfig.DefaultHP, PatienceSeconds);
        shot.Host.Run(seconds: 0.2f);
        shot.Capture("breach");
        shot.Host.RunUntil(() => Manager.State == GamePlayManager.GameState.End, PatienceSeconds);
        shot.Host.Run(seconds: 1f);
        shot.Capture("result");
    }

    /// <summary>The stage's end, as it opens and once it has settled, won and lost.</summary>
    [Shot("pipe/result", Pack = "pipe")]
    private static void Result(Shot shot)
    {
        PlayUpTo(shot, stage: 2, wave: 3).StartBattle();
        shot.Host.RunUntil(() => Manager.State == GamePlayManager.GameState.End, PatienceSeconds);
        shot.Host.Run(seconds: 0.35f);
        shot.Capture("won-opening");
        shot.Host.Run(seconds: 1.5f);
        shot.Capture("won");

        PlayUpTo(shot, stage: 4, wave: 2).StartBattle();
        shot.Host.Run(seconds: 8f);
        // Takes away all the health that is left, which forces the defeat whatever the battle has
        // done in its eight seconds.
        Manager.SubHP(Manager.HP);
        shot.Host.Run(seconds: 0.5f);
        shot.Capture("lost-opening");
        // Added to the half second before the opening picture, this makes two seconds since the
        // health was taken.
        shot.Host.Run(seconds: 1.5f);
        shot.Capture("lost");
    }

    [Shot("pipe/capture", Pack = "pipe")]
    private static void CaptureScene(Shot shot)
    {
        // This scene is opened without a stage and needs no earlier waves, so the builder is
        // driven directly, in the same order as in PlayUpTo: tutorial, build, battle.
        shot.Open("pipe_capture");
        var builder = new Builder(shot.Host, seed: 1);
        builder.FollowTutorial();
        builder.Build();
        builder.StartBattle();
        shot.Host.Run(seconds: 2.6f);
        shot.Capture("tour");
        shot.Host.Run(seconds: 12f);
        shot.Capture("battle");
    }

    [Shot("pipe/troops-popup", Scene = "pipe_demo")]
    private static void TroopsPopup(Shot shot)
    {
        UIManager.ShowPopup(nameof(PopupName.Troops));
        shot.Host.Run(seconds: 0.6f);
    }

    /// <summary>
    /// Captures the built grid before the battle starts, then the battle 17 seconds in, so the
    /// stage and wave must still be fighting at that time to show it.
    /// </summary>
    private static void BothPhases(Shot shot, int stage, int wave)
    {
        var builder = PlayUpTo(shot, stage, wave);
        shot.Capture("prepare");
        builder.StartBattle();
        shot.Host.Run(seconds: 17f);
        shot.Capture("battle");
    }

    /// <summary>Plays the waves before one, and builds for that one.</summary>
    private static Builder PlayUpTo(Shot shot, int stage, int wave)
    {
        shot.Open("pipe_demo", stage);
        var builder = new Builder(shot.Host, seed: 1);
        while (true)
        {
            builder.FollowTutorial();
            builder.Build();
            // Order matters here: at the wanted wave the check returns before StartBattle is
            // called, leaving the start to the caller. For any other wave StartBattle runs, and if
            // it answers false the builder is returned early, so a caller may get a wave before
            // the one it asked for.
            if (Manager.WaveIndex == wave || !builder.StartBattle())
            {
                return builder;
            }

            // Waits until the state leaves Battle, which covers both the next preparation and the
            // end of the game.
            shot.Host.RunUntil(() => Manager.State != GamePlayManager.GameState.Battle, PatienceSeconds);
        }
    }

    /// <summary>
    /// Presses on one entity, moves to a point slightly off the centre of another, and captures
    /// while the pointer is still down. The steps between press, move and capture give the game a
    /// frame to see each one; only after the picture is the pointer released and the drop played
    /// out.
    /// </summary>
    private static void Hold(Shot shot, Entity from, Entity over, string name)
    {
        var point = shot.Host.PointOf(over) + new Vector2(14f, 12f);
        shot.Host.Input.Press(shot.Host.PointOf(from));
        shot.Host.Step();
        shot.Host.Input.Move(point);
        shot.Host.Step();
        shot.Capture(name);
        shot.Host.Input.Release(point);
        shot.Host.Run(seconds: 1f);
    }
}
