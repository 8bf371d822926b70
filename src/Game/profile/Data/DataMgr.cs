namespace Solitaire;

/// <summary>Owns the persisted data records and tells them of each second, each new day and a new data version.</summary>
public sealed partial class DataMgr : TOrbSingleton<DataMgr>, CommonDataMgrDelegate
{
    private const string kDataVersion = "1.0.0";
    private const string kLastVersionKey = "DataMgr_LastVersion";
    private const string kPreDayKey = "DataMgr_PreDay";
    private const float kTickSeconds = 1f;

    private float m_timer = kTickSeconds;

    public override void OnSingletonInit() => CommonDataMgr.S.theDelegate = this;

    /// <summary>Starts over from the preference store: at start-up, after a language change and after a restore.</summary>
    public void ResetDatas()
    {
        DropRecords();
        CheckUpgrade();
        CheckNewDay();
        RestartDefinitionLoads();
    }

    public void CheckUpgrade()
    {
        if (GetIsUpgradeFromVersion() is { } oldVersion)
        {
            foreach (var data in Records)
                data.OnVersionUpgrade(oldVersion);
            KrAd.OnAppUpdate();
        }
        PlayerPrefsMgr.SetString(kLastVersionKey, kDataVersion, true);
    }

    /// <summary>The stored data version when it is older than the current one.</summary>
    public string? GetIsUpgradeFromVersion()
    {
        if (PlayerPrefsMgr.GetString(kLastVersionKey) is not { Length: > 0 } stored)
        {
            PlayerPrefsMgr.SetString(kLastVersionKey, kDataVersion, true);
            return null;
        }
        return Utils.ConvertVersionStringToNumber(stored) < Utils.ConvertVersionStringToNumber(kDataVersion) ? stored : null;
    }

    public void CheckNewDay()
    {
        // Numbers are compared, not dates: where daylight saving skips midnight, today's number converts back to 01:00.
        int today = unchecked((int)new DateTimeOffset(Clock.ToUtc(Clock.Today)).ToUnixTimeSeconds());
        int stored = PlayerPrefsMgr.GetInt(kPreDayKey);
        if (stored == today)
            return;
        if (stored != 0)
        {
            foreach (var data in Records)
                data.OnNewDay();
        }
        PlayerPrefsMgr.SetInt(kPreDayKey, today, true);
        PlayerPrefsMgr.Save(false);
    }

    /// <summary>The once-a-second tick.</summary>
    public void OnUpdateTime()
    {
        CheckNewDay();
        player.OnUpdateTime();
        taData.OnUpdateTime();
    }

    public bool GetIsOpenSound() => settings.sound;

    public float GetAverageFps() => gameInfo.averageFps;

    public void SetAverageFps(float fps) => gameInfo.averageFps = fps;

    public int GetTotalPlayCount() => player.totalPlayCount;

    public int GetTotalWinCount() => player.totalWinCount;

    public int GetTodayWatchVideoCount() => adInfo.todayWatchVideoCount;

    public void SetTodayWatchVideoCount(int count) => adInfo.todayWatchVideoCount = count;

    protected override void OnUpdate()
    {
        m_timer += Time.Delta;
        if (m_timer < kTickSeconds)
            return;
        m_timer = 0f;
        OnUpdateTime();
    }

    protected override void OnPause(bool pauseStatus)
    {
        if (!pauseStatus)
            CheckNewDay();
    }

    private void DropRecords()
    {
        foreach (var data in m_records.Values.OfType<IDisposable>())
            data.Dispose();
        m_records.Clear();
    }
}
