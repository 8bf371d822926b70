namespace Solitaire;

/// <summary>One local notification, kept in step between the system's schedule and the push service's books.</summary>
public readonly record struct LocalPush(int Id, KrSta.NoticeType Kind)
{
    public static double NowSeconds => Utils.ConvertToUnixTimestamp(Clock.UtcNow);

    /// <summary>Whether the player's switches allow the ordinary reminders.</summary>
    public static bool AreCommonOn => ZuPush.S is { basePushIsOpen: true, commonPushIsOpen: true };

    /// <summary>Whether they allow the reminders of rewards.</summary>
    public static bool AreRewardsOn => ZuPush.S is { basePushIsOpen: true, rewardPushIsOpen: true };

    /// <summary><paramref name="time"/> is on the local clock, which may be put forward or back before then.</summary>
    public void Schedule(DateTime time, string text)
    {
        ZuPush.S.SetAwakenPushTime(Id, Utils.ConvertToUnixTimestamp(time));
        NzJni.SetNotification(ZuPush.S.FormatPushStr(text), "", (int)(Clock.ToUtc(time) - Clock.UtcNow).TotalSeconds, Id);
    }

    public void Cancel()
    {
        NzJni.CancelNotification(Id);
        ZuPush.S.CancelAwakenPush(Id);
    }

    /// <summary>True once after the push has fired, which is then reported.</summary>
    public bool TakeFired() => ZuPush.S.CheckRetain(Id, Kind, NowSeconds);
}
