/*
 * Brings up the tutorial, a dialogue, and notice badges with flying rewards in the kit_demo scene.
 * Calls that return tasks are started with Forget, not awaited, so they progress only as the host
 * is run afterwards, and the run lengths decide which moment is seen. Tutorial captures two steps
 * by name; the other shots end at the moment they show.
 */
using Tamber.Tutorial;
using Tamber.UI;

namespace Cinderline.Devkit;

/// <summary>The tutorial's guidance, notice badges and flying rewards.</summary>
internal static class KitShots
{
    private const string Scene = "kit_demo";

    [Shot("common/tutorial", Scene = Scene)]
    private static void Tutorial(Shot shot)
    {
        TutorialManager.Required.Play("Welcome").Forget();
        shot.Host.Run(0.8f);
        shot.Capture("first");
        // The click goes to the Start object's own screen position, after the first step is
        // captured, to lead on to the second.
        shot.Host.Click(Scenes.FindObject("Start")!.Transform.ScreenPosition);
        shot.Host.Run(1.2f);
        shot.Capture("second");
    }

    [Shot("common/dialogue", Scene = Scene)]
    private static void Dialogue(Shot shot)
    {
        var message = new DialogueMessage
        {
            NpcLeft = new DialogueNPCInfo { Emotion = "cheer" },
            NpcRight = new DialogueNPCInfo(),
            Content = "Forty miles of desert, and every one of them wants our coal. Stay close to the engine!",
            CanSkip = true,
        };
        TutorialOverlay.Required.Show(new TutorialOverlay.Param { Alpha = 0.66f }, delaySecond: 0f).Forget();
        // The search includes inactive objects, so the dialogue is found even if it is hidden
        // until Show.
        Scenes.FindAll<TutorialDialogue>(includeInactive: true)[0].Show([message], onComplete: null, onSkip: null);
        shot.Host.Run(4f);
    }

    [Shot("common/rewards", Scene = Scene)]
    private static void Rewards(Shot shot)
    {
        var hud = UIGlobal.Required;
        UINoticeManager<string>.Instance.UpdateInfo("Start", NoticeStatus.Red, 0);
        UINoticeManager<string>.Instance.UpdateInfo("Settings", NoticeStatus.Green, 3);
        Scenes.Find<UIGlobalAnimationSetting>()!.Show();
        shot.Host.Run(1f);

        hud.FlyupComp.Play(Gold(-40, from: new Vector2(0.75f, 0.2f))).Forget();
        for (var coin = 0; coin < 4; coin++)
        {
            hud.FlyMultiComp.PlayCollectItem(Gold(25, from: new Vector2(0.2f, 0.2f))).Forget();
            // The coins start 0.15 seconds apart, so at the end the first has had 0.6 seconds and
            // the fourth 0.15, which spreads them along the way.
            shot.Host.Run(0.15f);
        }
    }

    /// <summary>
    /// Takes the start as a fraction of the screen: (0.2, 0.2) on a 1000 by 2000 screen becomes
    /// (200, 400).
    /// </summary>
    private static UIGlobalObjectAnim.Param Gold(int quantity, Vector2 from) => new()
    {
        Info = new ItemInfo { ItemType = "Gold", Quantity = quantity },
        CustomSprite = Assets.Require<Sprite>("ui/coin"),
        FromScreenPoint = from * Screen.Size,
    };
}
