/*
 * Keeps three notification switches and, for each scheduled notification, a due time and a status
 * in PlayerPrefsMgr. SetAwakenPushTime stores the time with status 0, pending; CancelAwakenPush
 * and a successful CheckRetain set status 1, settled. CheckRetain compares the stored time with
 * the present and reports a due one to KrSta. The entries are keyed by push id, so later calls
 * must use the id that was scheduled.
 */
using System.Globalization;

namespace Solitaire;

/// <summary>The player's notification switches, and the books that tell whether a notification brought them back.</summary>
public sealed class ZuPush : TOrbSingleton<ZuPush>
{
    public const int kPushNotificationBaseId = 11000;

    private const string kBasePushOpen = "ZuPush_BashPushOpen";
    private const string kRewardPushOpen = "ZuPush_RewardPushOpen";
    private const string kCommonPushOpen = "ZuPush_CommonPushOpen";
    private const string kAwakenStatus = "ZuPush_AwakenStatus";
    private const string kAwakenPushTime = "ZuPush_AwakenTime";
    private const double kPromptReturnSeconds = 3600;

    public bool basePushIsOpen { get => IsOpen(kBasePushOpen); set => SetOpen(kBasePushOpen, value); }

    public bool rewardPushIsOpen { get => IsOpen(kRewardPushOpen); set => SetOpen(kRewardPushOpen, value); }

    public bool commonPushIsOpen { get => IsOpen(kCommonPushOpen); set => SetOpen(kCommonPushOpen, value); }

    /// <summary>The system's permission is not asked for; without it a notification simply does not show.</summary>
    public bool isSystemPushOpen => true;

    public bool GetSystemPushIsOpen() => isSystemPushOpen;

    public void RefreshNotification() => TasksMgr.S.OnRefreshPush();

    public string FormatPushStr(string text) =>
        text.Replace("#BundleName#", Loc.Get("BundleDisplayName"), StringComparison.Ordinal);

    public void DoNotificationAuthorization()
    {
        NzJni.IsPausedByApp = true;
        NzJni.DoNotificationAuthorization();
    }

    public void SetAwakenPushTime(int pushId, double pushTimeUnix)
    {
        // Scheduling an id again replaces its time and makes it pending once more, even if it was
        // settled.
        PlayerPrefsMgr.SetInt(KeyOf(kAwakenStatus, pushId), 0, false);
        PlayerPrefsMgr.SetString(KeyOf(kAwakenPushTime, pushId), pushTimeUnix.ToString(CultureInfo.InvariantCulture), false);
        PlayerPrefsMgr.Save(true);
    }

    public void CancelAwakenPush(int pushId)
    {
        Settle(pushId);
        PlayerPrefsMgr.Save(true);
    }

    /// <summary>True once for each scheduled notification whose time has come, which is then reported.</summary>
    public bool CheckRetain(int pushId, KrSta.NoticeType type, double nowUnix)
    {
        // A caller without a time of its own can pass 0 to use the current UTC time.
        if (nowUnix < 1)
            nowUnix = Utils.ConvertToUnixTimestamp(Clock.UtcNow);
        string stored = PlayerPrefsMgr.GetString(KeyOf(kAwakenPushTime, pushId), "");
        // An id that was never scheduled has no time to parse and ends here, as does a settled
        // one. At exactly the stored time the answer is still false.
        if (PlayerPrefsMgr.GetInt(KeyOf(kAwakenStatus, pushId)) != 0
            || !double.TryParse(stored, CultureInfo.InvariantCulture, out double time)
            || !double.IsFinite(time) || nowUnix <= time)
        {
            return false;
        }
        Settle(pushId);
        // A return within the hour is reported with its time, a later one with 0. For a stored
        // time of 10000, a return at 12000 passes 12000, while one at 13600 passes 0.
        KrSta.ClientPushAwoke(type, time, nowUnix < time + kPromptReturnSeconds ? nowUnix : 0);
        return true;
    }

    private static string KeyOf(string prefix, int pushId) => prefix + pushId.ToString(CultureInfo.InvariantCulture);

    private static void Settle(int pushId) => PlayerPrefsMgr.SetInt(KeyOf(kAwakenStatus, pushId), 1, false);

    /// <summary>
    /// A switch that was never stored counts as on.
    /// </summary>
    private static bool IsOpen(string key) => PlayerPrefsMgr.GetInt(key, 1) == 1;

    private static void SetOpen(string key, bool isOpen)
    {
        PlayerPrefsMgr.SetInt(key, isOpen ? 1 : 0, true);
        PlayerPrefsMgr.Save(true);
    }
}
