/*
 * Checks that badges follow the notices UINoticeManager holds for their key. The tests change a
 * notice through the shared manager instance, then read a badge back through Look as visibility,
 * sprite name and number text. A badge comes from the loaded scene, from a template copied without
 * a key, or from Badge, which sets the key before the object becomes active.
 */
namespace Cinderline.Kit.Tests;

public sealed class NoticeBadgeTests() : SceneTest("kit_demo")
{
    private static UINoticeManager<string> Notices => UINoticeManager<string>.Instance;

    [Theory]
    [InlineData(NoticeStatus.Red, 0, "ui/badge_red_blank")]
    [InlineData(NoticeStatus.Green, 12, "ui/badge_green_blank")]
    [InlineData(NoticeStatus.Yellow, 1234, "ui/badge_yellow_blank")]
    public void EveryBadgeOfAKeyShowsItsColourAndNumberAsTheyChange(NoticeStatus status, int number, string sprite)
    {
        var badge = Get<UINoticeBadge>("Settings/Badge");
        Notices.UpdateInfo("Settings", status, number);
        // This badge registers after the update, so it can show the right values only if the
        // stored notice is applied on registration.
        var late = Badge("ui/notice_count", "Settings");
        foreach (var shown in new[] { badge, late })
        {
            Assert.Equal((true, sprite, $"{number}"), Look(shown));
        }

        Notices.UpdateInfo("Settings", status, number + 1);
        Assert.Equal($"{number + 1}", Look(late).Number);
        late.SceneObject.Destroy();
        Host.Step();

        // Status None hides the badge whatever the number, here 5. The badge stays registered, so
        // the next update brings it back.
        Notices.UpdateInfo("Settings", NoticeStatus.None, 5);
        Assert.False(badge.IsLive);
        Notices.UpdateInfo("Settings", status, 5);
        Assert.Equal((true, sprite, "5"), Look(badge));
    }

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
        // A null key has no notice to show, so the badge must hide again and not keep the look of
        // its old key.
        badge.UpdateTrigger(null!);
        Assert.False(badge.IsLive);
        badge.SceneObject.Destroy();
        Host.Step();
    }

    [Fact]
    public void ABadgeCountsItsSourcesAndKeepsTheStatusOfTheLastCall()
    {
        var badge = Get<UINoticeBadge>("Settings/Badge");
        Notices.AddInfo("Settings", NoticeStatus.Red, "mail");
        Notices.AddInfo("Settings", NoticeStatus.Red, "gift");
        Assert.Equal((true, "ui/badge_red_blank", "2"), Look(badge));

        // Each removal lowers the count and sets the status it passes: 2 becomes 1 with Yellow,
        // then 0 with Green. A count of 0 does not hide the badge by itself.
        Notices.RemoveInfo("Settings", NoticeStatus.Yellow, "mail");
        Notices.RemoveInfo("Settings", NoticeStatus.Green, "gift");
        Assert.Equal((true, "ui/badge_green_blank", "0"), Look(badge));
        // Removing from an unknown key must not create a notice for it.
        Notices.RemoveInfo("Nowhere", NoticeStatus.Red, "gift");
        Assert.Null(Notices.GetNotice("Nowhere"));
        Assert.Null(Notices.GetNotice(null!));

        Notices.RemoveUIItem(badge);
        Assert.False(badge.IsLive);
        // The badge is no longer registered, so a new notice for its old key must not revive it.
        Notices.UpdateInfo("Settings", NoticeStatus.Red, 9);
        Assert.False(badge.IsLive);
    }

    private static (bool Shown, string? Sprite, string Number) Look(UINoticeBadge badge) =>
        (badge.IsLive, badge.Require<Image>().Sprite?.Name, badge.FindBelow<Text>()!.Value);

    /// <summary>A badge made from a template under a closed parent, so that it is given its key before it registers.</summary>
    private UINoticeBadge Badge(string template, string key)
    {
        var holder = new SceneObject("Holder", Get<Transform>("Menu/Start"), rect: true);
        holder.SetActive(false);
        var badge = Assets.Require<Template>(template).Copy<UINoticeBadge>(holder.Transform);
        badge.Trigger = key;
        holder.SetActive(true);
        return badge;
    }
}
