/*
 * Maps a flag to a red or absent badge, keyed by the enum's name.
 */
namespace Vo;

/// <summary>Switches the menu's notice badges.</summary>
internal static class Notices
{
    public static void Set(NoticeKey key, bool isShown) =>
        UINoticeManager<string>.Instance.UpdateInfo(key.ToString(), isShown ? NoticeStatus.Red : NoticeStatus.None, 0);
}
