namespace Cinderline.Kit.Tests;

public sealed class NoticeBadgeTests() : SceneTest("kit_demo")
{
    private static UINoticeManager<string> Notices => UINoticeManager<string>.Instance;

    [Fact]
    public void ABadgeWithoutAKeyStaysHiddenUntilItIsGivenOne()
    {
        Notices.UpdateInfo("Start", NoticeStatus.Red, 3);
        var badge = Assets.Require<Template>("keyless_badge").Copy<UINoticeBadge>(Get<Transform>("Menu/Start"));
        Host.Step();
        Assert.Empty(TakeErrors());
        Assert.False(badge.IsLive);

        badge.UpdateTrigger("Start");
        Assert.True(badge.IsLive);
        badge.UpdateTrigger(null!);
        Assert.False(badge.IsLive);
        badge.SceneObject.Destroy();
        Host.Step();
    }
}
