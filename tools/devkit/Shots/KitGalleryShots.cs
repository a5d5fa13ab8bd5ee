/*
 * Stages the gallery scenes and drives the host to the moments worth a picture. The item shots all
 * go through ShowRewards first, which registers the icon and name lookups before it fills the
 * list, and then lay tooltips or loading overlays over the result. Shots with several pictures
 * capture each under its own name, while the others simply leave the host in its final state.
 */
using Tamber;
using Tamber.Gestures;
using Tamber.UI;

namespace Cinderline.Devkit;

/// <summary>The kit's item widgets, tooltips, loading overlays and gesture camera, as the gallery sets them up.</summary>
internal static class KitGalleryShots
{
    private const string Items = "gallery_items";
    private const string Gestures = "gallery_gestures";
    private const float SettleSeconds = 0.5f;

    [Shot("gallery/items", Scene = Items)]
    private static void ItemWidgets(Shot shot) => ShowRewards(shot);

    [Shot("gallery/tooltip", Scene = Items)]
    private static void Tooltips(Shot shot)
    {
        ShowRewards(shot);
        var message = new UITooltipMessage.Param { Title = "Gold", Message = "Buys talents at the depot.", ButtonText = "SPEND" };
        var question = new UITooltipTextButton.Param { Message = "Sell the spare vest?", ButtonText = "SELL" };

        Show(UITooltip.Position.TopLeft, new Vector2(600f, 380f), "Message", message);
        Show(UITooltip.Position.BotRight, new Vector2(560f, 290f), "TextButton", question);
        Show(UITooltip.Position.Left, new Vector2(460f, 220f), "Text", "Tempers a piece of equipment.");
        Show(UITooltip.Position.RightBot, new Vector2(460f, 300f), "Text", "Found in chests along the line, and on bosses.");

        void Show(UITooltip.Position position, Vector2 size, string content, object param)
        {
            // Every tooltip points at the same spot, half the screen's width and 35% of its
            // height, so the pictures differ by side, size and content.
            var point = Screen.Size * new Vector2(0.5f, 0.35f);
            UITooltip.Required.Show(position, new UITooltip.PosSetting { ScreenPoint = point, Size = size }, content, param);
            shot.Host.Run(SettleSeconds);
            // The picture takes its name from the enum value in lower case, so TopLeft is captured
            // as "topleft"; using a position twice would repeat a name.
            shot.Capture(position.ToString().ToLowerInvariant());
        }
    }

    [Shot("gallery/loading", Scene = Items)]
    private static void Loading(Shot shot)
    {
        ShowRewards(shot);
        UILoadingOverlay.Required.Show(UILoadingOverlay.Option.LoadingIcon);
        shot.Host.Run(SettleSeconds);
        shot.Capture("icon");

        UILoadingOverlay.Required.Show(UILoadingOverlay.Option.LoadingProcess);
        shot.Host.Step();
        shot.Capture("process");

        // The scene change is given a second before the progress is set to 64, and a single step
        // then draws that value.
        TamberSceneManager.Required.ChangeScene(Gestures);
        shot.Host.Run(1f);
        TamberSceneManager.Required.SetLoadingDataProcess(64);
        shot.Host.Step();
        shot.Capture("scene");
    }

    [Shot("gallery/gestures", Scene = Gestures)]
    private static void Pinch(Shot shot)
    {
        shot.Host.Step();
        Scenes.Find<WyPanZoom>()!.Zoom = 7f;
        // Two pointers go down on the screen's diagonal, at 35% and 60% of its size, and stay
        // down, so the last frame has both touches held.
        shot.Host.Input.Press(Screen.Size * 0.35f, pointer: 0);
        shot.Host.Input.Press(Screen.Size * 0.6f, pointer: 1);
        shot.Host.Step(2);
    }

    private static void ShowRewards(Shot shot)
    {
        (string Id, string Name, int Quantity)[] rewards =
            [("Gold", "Gold", 1250), ("EnhanceMat", "Rivets", 12), ("Gem", "Gems", -3), ("Armor_Vest", "Vest", 0)];
        // Both lookups must be registered before Setup fills the list. The name lookup uses First,
        // which throws for an id missing from the rewards above.
        UIIcon.RegisterGetSpriteFunc((id, _, _) => Task.FromResult(Assets.Load<Sprite>($"icons/common/{id}")));
        UIItem.RegisterItemName((id, _) => rewards.First(reward => reward.Id == id).Name);
        Scenes.Find<UIItemList>()!.Setup(
            rewards.Select(reward => new ItemInfo { Id = reward.Id, ItemType = "Reward", Quantity = reward.Quantity }).ToList());
        // Two and a half hours are passed as seconds, 9000.
        Scenes.Find<UITimeRemainCountdown>()!.Setup(TimeSpan.FromHours(2.5).TotalSeconds);
        shot.Host.Run(SettleSeconds);
    }
}
