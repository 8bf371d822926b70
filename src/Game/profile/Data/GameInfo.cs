namespace Solitaire;

/// <summary>Application-level flags and counters.</summary>
public sealed class GameInfo() : StoredRecord(kStorgePrefix)
{
    private const string kStorgePrefix = "GameInfo";
    private const string kAbVersionKey = "ab_version";
    private const float kUnmeasuredFps = 100f;
    private const float kLowFps = 30f;

    private string? m_abVersion;
    private int m_nMaxPostFPSTime = 3;

    /// <summary>True from a data reset until the game page first starts.</summary>
    public bool firstAppLaunch { get; set; } = true;

    /// <summary>The player's A/B group, drawn on first use.</summary>
    public string abVersion => m_abVersion ??= LoadOrDrawAbVersion();

    public bool isSharedToday { get => GetFlag("isSharedToday"); set => SetFlag("isSharedToday", value); }

    /// <summary>The statistics dialog owes the player a scroll hint.</summary>
    public bool bStaticsRoll { get => GetFlag("bStaticsRoll"); set => SetFlag("bStaticsRoll", value); }

    /// <summary>The settings dialog owes the player a scroll hint.</summary>
    public bool bSettingRoll { get => GetFlag("bSettingRoll"); set => SetFlag("bSettingRoll", value); }

    public int showHoldUndoCount { get => GetInt("showHoldUndoCount"); set => SetInt("showHoldUndoCount", value); }

    public int showRatePanelCount { get => GetInt("showRatePanelCount"); set => SetInt("showRatePanelCount", value); }

    /// <summary>The lowest average frame rate measured on this device; a higher value is ignored.</summary>
    public float averageFps
    {
        get => PlayerPrefsMgr.GetFloat(Key("averageFps"), kUnmeasuredFps);
        set
        {
            if (!(value < averageFps))
                return;
            PlayerPrefsMgr.SetFloat(Key("averageFps"), value, false);
            ReportIfLow(value);
            PlayerPrefsMgr.Save(false);
        }
    }

    public override void OnNewDay() => isSharedToday = false;

    private static string LoadOrDrawAbVersion()
    {
        if (PlayerPrefsMgr.GetString(kAbVersionKey) is { Length: > 0 } stored)
            return stored;
        string drawn = ABTestMgr.S.GenerateABVersion();
        PlayerPrefsMgr.SetString(kAbVersionKey, drawn, true);
        PlayerPrefsMgr.Save(false);
        return drawn;
    }

    private void ReportIfLow(float fps)
    {
        string postedKey = Key("postedLowerAverageFps");
        if (fps >= PlayerPrefsMgr.GetFloat(postedKey, kLowFps) || m_nMaxPostFPSTime < 1)
            return;
        m_nMaxPostFPSTime--;
        PlayerPrefsMgr.SetFloat(postedKey, fps, false);
        KrSta.OnUserData(FormattableString.Invariant($"{{\"fps\":{fps:G7}}}"));
    }
}
