using static Tamber.UI.UIGlobalAnimation;

namespace Cinderline.Kit.Tests;

public sealed class HudStackTests() : SceneTest("kit_demo")
{
    private static readonly Vector2 Shown = new(0f, -48f);

    private static UIGlobalAnimationSettingManager Stack => UIGlobalAnimationSettingManager.Instance;

    private RectTransform Gold => Get<RectTransform>("Pieces/Gold");

    [Fact]
    public void OnlyTheTopSettingEverShows()
    {
        var menu = Get<UIGlobalAnimationSetting>("Menu");
        var shop = new SettingInfo
        {
            Name = "Shop",
            LstItems = [new() { Name = "Gold", Enable = true, UseCustom = true, Anchor = Alignment.BottomLeft, AnchorPos = new(200f, 300f) }],
        };
        var map = new SettingInfo { Name = "Map" };

        menu.Show();
        Stack.Add(shop);
        Stack.Add(map);
        menu.Show();
        Host.Run(0.6f);
        AssertNear(Shown, Gold.AnchoredPosition);

        Stack.Remove(map);
        Host.Run(0.6f);
        AssertNear(Shown, Gold.AnchoredPosition);

        menu.Hide();
        Host.Run(0.6f);
        AssertNear(new Vector2(100f, 150f), Gold.ScreenPosition);
    }

    [Fact]
    public void AHudPieceDestroyedWhileItMovesLeavesTheHudAnsweringTaps()
    {
        var raycaster = Get<PointerRaycaster>("Hud");
        Get<UIGlobalAnimationSetting>("Menu").Show();
        Host.Step();
        Assert.False(raycaster.Enabled);

        Gold.SceneObject.Destroy();
        Host.Run(0.6f);
        Assert.True(raycaster.Enabled);

        Stack.Add(new SettingInfo());
        Host.Step();
        Assert.True(raycaster.Enabled);
    }
}
