namespace Solitaire;

/// <summary>Decides which ad a placement may show, shows it, and brings the outcome back to the screen that asked.</summary>
public sealed partial class ADMgr : TSingleton<ADMgr>
{
    private const string kVideoPlacement = "rewardedvideo_0";
    private const string kInterstitialPlacement = "fullscreen_0";
    private const string kBBannerPlacement = "bbanner_0";

    public enum AdType
    {
        /// <summary>Not now: switched off, not open yet, capped, cooling down, or another ad is on screen.</summary>
        CoolDownTime = -1,

        /// <summary>Allowed, but no ad is ready.</summary>
        None = 0,
        Banner = 1,
        Interstitial = 2,
        RewardedVideo = 3,
        BBanner = 4,
        Native = 5,
        CrossPromotion = 6,
    }

    [Flags]
    public enum AdGrade
    {
        Default = 0,
        Hight = 1,
        Middle = 2,
        Low = 4,
    }

    public AdConfig adConfig { get; } = new();

    public int currentLevel => (int)Math.Min(int.MaxValue, CommonDataMgr.S.totalWinCount + 1L);

    public int totalPlayCount => CommonDataMgr.S.totalPlayCount;

    public override void OnSingletonInit()
    {
        KrAd.eventPresent += AdPresentCallback;
        KrAd.eventDismiss += AdDismissCallback;
        KrAd.eventLoad += AdLoadCallback;
        KrAd.eventClick += AdClickCallback;
        KrAd.eventReward += AdRewardedCallback;
    }

    private string TokenOf(int nADID) => KrSta.GetToken(nADID, currentLevel);
}
