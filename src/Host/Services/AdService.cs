/*
 * Answers the game's ad calls with built-in sheets and a banner, and reports each stage back
 * through Reply. IsReady decides whether a placement may show, and Present runs full-screen ads
 * one at a time, with m_isPresenting as the guard. Each kind of ad passes Present its own closing
 * replies, which are sent for a refused ad as well. Videos, interstitials and banners draw their
 * tips from one shared counter.
 */
using System.Text.Json.Nodes;
using static Solitaire.Host.NativeClass;

namespace Solitaire.Host;

/// <summary>Built-in ads that show a solitaire tip. There are no big banners, native ads or splash ads.</summary>
internal sealed class AdService(HostContext host) : IHostService
{
    private const string kVideoPlacement = "rewardedvideo_0";
    private const string kInterstitialPlacement = "fullscreen_0";
    private const string kBannerPlacement = "banner_0";
    private const long kInterstitialType = 8;
    private const long kVideoType = 16;

    // A built-in ad is never used up; the count only has to meet what an ad table may require.
    private const int kCachedAds = 10;

    private readonly HashSet<string> m_disabledPlacements = [];
    /// <summary>
    /// Counts the tips handed out in this run: on day 40 of the year the first three are
    /// Tip.At(40), Tip.At(41) and Tip.At(42).
    /// </summary>
    private int m_nextTip;
    private bool m_isStarted;
    private bool m_isPresenting;

    public void Register(CallTable calls)
    {
        calls.Add(kApp, "doInitSdk", Start);
        calls.Add(kApp, "cacheStartInterstitial", Start);
        // The set holds what is switched off, so a placement is on until the game disables it. The
        // call returns true only if the set changed: disabling the same placement twice gives
        // true, then false.
        calls.Add(kApp, "enableEcpmPlacement", (string placement, bool enable) =>
            enable ? m_disabledPlacements.Remove(placement) : m_disabledPlacements.Add(placement));
        calls.Ignore(kApp, "enablePlacementSubs", "hideBbanner", "resumeBbanner", "showNativeAd", "hideNativeAd");

        // The two calls take their arguments in opposite order. Those that are not used still have
        // to be declared, because CallTable passes arguments by position.
        calls.Add(kApp, "hasAdWithGrades", (long _, string placement) => IsReady(placement));
        calls.Add(kApp, "hasAdWithPlatforms", (string placement, long _) => IsReady(placement));
        calls.Add(kApp, "hasKorviInterstitialOnly", () => host.Settings.Ads);
        calls.Add(kApp, "cacheCount", CacheCount);
        calls.Add(kApp, "cacheCountWithGrades", (long type, long _) => CacheCount(type));
        calls.Add(kApp, "isAdPresent", () => m_isPresenting);

        calls.Add(kApp, "showVideoOnly", ShowVideo);
        calls.Add(kApp, "showADMobInterstitialOnly", (string token, string _) => ShowInterstitial(token));
        calls.Add(kApp, "showAdWithPlatforms", (string token, string _, long _) => ShowInterstitial(token));
        calls.Add(kApp, "showKorviInterstitialOnly", ShowCrossPromotion);
        calls.Add(kApp, "showAD", (bool show, bool top, int _, string? token) => SetBanner(show, top, token));
        calls.Add(kApp, "getAdHeight", () => host.Overlay.BannerPixels);
    }

    private static string About(string? token) => new JsonObject { ["token"] = token, ["platform"] = "builtin" }.ToJsonString();

    /// <summary>
    /// The "or" joins the three names within one pattern, so the ads setting and the disabled set
    /// apply to each of them.
    /// </summary>
    private bool IsReady(string placement) =>
        host.Settings.Ads
        && placement is kVideoPlacement or kInterstitialPlacement or kBannerPlacement
        && !m_disabledPlacements.Contains(placement);

    /// <summary>
    /// Types are compared whole and not as flags: 16 gives 10 when the video is ready, 8 does so
    /// for the interstitial, and 24 gives 0.
    /// </summary>
    private int CacheCount(long type) =>
        (type == kVideoType && IsReady(kVideoPlacement)) || (type == kInterstitialType && IsReady(kInterstitialPlacement))
            ? kCachedAds
            : 0;

    /// <summary>The game has two start-up paths; whichever call comes first loads the ads.</summary>
    private void Start()
    {
        if (m_isStarted)
            return;

        m_isStarted = true;
        AnnounceLoaded(kVideoPlacement, "onRewardedVideoLoaded");
        AnnounceLoaded(kInterstitialPlacement, "onInterstitialLoaded");
    }

    private void AnnounceLoaded(string placement, string message)
    {
        if (IsReady(placement))
            Reply.Send(message, About(""));
    }

    private void ShowVideo(string token) =>
        Present(IsReady(kVideoPlacement), VideoSheet.Template, "onRewardedVideoShown", About(token), watched =>
        {
            // Completion is sent ahead of the dismissal, and only for a watched video. A refused
            // or abandoned one sends just the dismissal and "0".
            if (watched)
                Reply.Send("onRewardedVideoCompleted", About(token));

            // The dismissal lifts the game's ad-break overlay, so the reward is paid on a running game.
            Reply.Send("onRewardedVideoDismissed", About(token));
            Reply.Send("videoDismiss", watched ? "1" : "0");
            AnnounceLoaded(kVideoPlacement, "onRewardedVideoLoaded");
        });

    private void ShowInterstitial(string token) =>
        Present(IsReady(kInterstitialPlacement), InterstitialSheet.Template, "onInterstitialShown", About(token), _ =>
        {
            Reply.Send("onInterstitialDismissed", About(token));
            AnnounceLoaded(kInterstitialPlacement, "onInterstitialLoaded");
        });

    /// <summary>
    /// Depends on the ads setting alone, not on a placement, and sends the bare token where the
    /// other ads send JSON.
    /// </summary>
    private void ShowCrossPromotion(string token) =>
        Present(host.Settings.Ads, InterstitialSheet.Template, "interstitialDidShow", token, _ =>
            Reply.Send("interstitialDidClose", token));

    /// <summary>An ad that cannot show is closed at once, unwatched: the game waits for the closing in any case.</summary>
    private void Present(bool isReady, Func<Tip, GameObject> sheet, string shownMessage, string payload, Action<bool> onClosed)
    {
        // The refused ad sends no shown message and uses up no tip. If another ad is on screen,
        // m_isPresenting stays true for that one.
        if (!isReady || m_isPresenting)
        {
            host.Overlay.Interrupt(null, onClosed);
            return;
        }

        m_isPresenting = true;
        host.Overlay.Interrupt(() => sheet(NextTip()), watched =>
        {
            // Cleared before onClosed, so that an ad started from there would not be refused.
            m_isPresenting = false;
            onClosed(watched);
        });
        Reply.Send(shownMessage, payload);
    }

    private void SetBanner(bool show, bool top, string? token)
    {
        // Hiding sends no reply, and a banner that is not ready is treated like a request to hide,
        // which also removes one already on screen.
        if (!show || !IsReady(kBannerPlacement))
        {
            host.Overlay.HideBanner();
            return;
        }

        host.Overlay.ShowBanner(NextTip(), top);
        Reply.Send("onBannerLoaded", About(token));
        Reply.Send("onBannerShown", About(token));
    }

    /// <summary>The tips take turns, from a first one that changes with the day.</summary>
    private Tip NextTip() => Tip.At(Clock.Today.DayOfYear + m_nextTip++);
}
