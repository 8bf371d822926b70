namespace Solitaire;

/// <summary>The day counters of the ad and reward features, and their counters of this run.</summary>
public sealed class AdInfo() : StoredRecord(kStorgePrefix)
{
    private const string kStorgePrefix = "AdInfo";
    private const int kNotStarted = -1;

    private int m_countTimesOfHomeSpinButton = kNotStarted;
    private int m_countTimesOfGameSpinButton = kNotStarted;
    private int m_countTimesOfResultBox = kNotStarted;

    public int todayWatchVideoCount
    {
        get => GetInt("todayWatchVideoCount");
        set => SetInt("todayWatchVideoCount", value, backup: false);
    }

    public int todayLuckySpinCount
    {
        get => GetInt("todayLuckySpinCount");
        set => SetInt("todayLuckySpinCount", value, backup: false);
    }

    public bool todayFirstInGameSpin
    {
        get => GetFlag("todayFirstInGameSpin", true);
        set => SetFlag("todayFirstInGameSpin", value, backup: false);
    }

    public int todayFlipCardCount
    {
        get => GetInt("todayFlipCardCount");
        set => SetInt("todayFlipCardCount", value, backup: false);
    }

    public bool todayOpenedMoreGame
    {
        get => GetFlag("todayOpenedMoreGame");
        set => SetFlag("todayOpenedMoreGame", value, backup: false);
    }

    /// <summary>The first use of the magic wand is still free.</summary>
    public bool firstOfMagicNormal { get => GetFlag("firstOfMagicNormal", true); set => SetFlag("firstOfMagicNormal", value); }

    /// <summary>The first use of the magic wand at a dead end is still free.</summary>
    public bool firstOfMagicDead { get => GetFlag("firstOfMagicDead", true); set => SetFlag("firstOfMagicDead", value); }

    public bool isMoreGameCached { get; set; }

    public bool isMoreBannerCached { get; set; }

    /// <summary>Dead-end offers of the magic wand since it was last used.</summary>
    public int magicWandCount { get; set; }

    /// <summary>The Unix time of the last interstitial shown on leaving the pause panel.</summary>
    public double lastShowPauseFullSecs { get; set; }

    public int countTimesOfHomeSpinButton
    {
        get => Started(ref m_countTimesOfHomeSpinButton, config => config.GetHomeSpinButtonAppearInterval());
        set => m_countTimesOfHomeSpinButton = value;
    }

    public int countTimesOfGameSpinButton
    {
        get => Started(ref m_countTimesOfGameSpinButton, config => config.GetGameSpinButtonAppearInterval());
        set => m_countTimesOfGameSpinButton = value;
    }

    public int countTimesOfResultBox
    {
        get => Started(ref m_countTimesOfResultBox, config => config.GetResultBoxAppearInterval());
        set => m_countTimesOfResultBox = value;
    }

    public override void OnNewDay()
    {
        todayWatchVideoCount = 0;
        todayLuckySpinCount = 0;
        todayFirstInGameSpin = true;
        todayFlipCardCount = 0;
        todayOpenedMoreGame = false;
    }

    // A counter starts at its interval, so each offer appears at its first chance in a run.
    private static int Started(ref int counter, Func<S3Config, int> interval)
    {
        if (counter == kNotStarted)
            counter = interval(DataMgr.S.s3Config);
        return counter;
    }
}
