namespace Solitaire;

// Screens that would cover a banner pause it. Pauses nest, up to a limit.
partial class ADMgr
{
    private const int kMostPauses = 4;

    private NzBannerData m_bannerData;
    private int m_bannerPausingCount;
    private float m_pausedBannerRoom;
    private AdType m_currentBBannerType;
    private int m_bbannerPausingCount;

    /// <summary>The height to leave free, in canvas units. A paused banner keeps its room, so that nothing jumps.</summary>
    public float bannerRoom => m_bannerPausingCount > 0 ? m_pausedBannerRoom : ShownBannerHeight;

    // Rounded, because the way through screen pixels makes it waver with the window's size.
    private static float ShownBannerHeight => NzJni.banner.visible ? MathF.Round(NzJni.GetAdHeight()) : 0;

    public void ShowBanner(int nADID) => ZuStaRecord.ShowAD(true, false, TokenOf(nADID), ZuStaBannerTracker.Banner);

    public void HideBanner() => ZuStaRecord.ShowAD(false, false, null, ZuStaBannerTracker.Banner);

    public void PauseBanner()
    {
        if (!CountPause(ref m_bannerPausingCount))
            return;
        m_bannerData = NzJni.banner;
        m_pausedBannerRoom = ShownBannerHeight;
        SetPausedBannerVisible(false);
    }

    public void ResumeBanner()
    {
        if (CountResume(ref m_bannerPausingCount))
            SetPausedBannerVisible(true);
    }

    public void HideBbanner()
    {
        KrAd.HideBbanner(kBBannerPlacement, true);
        KrAd.HideNativeAd(true);
        m_currentBBannerType = AdType.None;
    }

    public void PauseBbanner()
    {
        if (!CountPause(ref m_bbannerPausingCount))
            return;
        if (m_currentBBannerType == AdType.Native)
            KrAd.HideNativeAd(false);
        else if (m_currentBBannerType == AdType.BBanner)
            KrAd.HideBbanner(kBBannerPlacement, false);
    }

    public void ResumeBbanner()
    {
        if (!CountResume(ref m_bbannerPausingCount))
            return;
        if (m_currentBBannerType == AdType.Native)
            KrAd.ShowNativeAd("", "");
        else if (m_currentBBannerType == AdType.BBanner)
            KrAd.ResumeBbanner(kBBannerPlacement, "");
    }

    /// <summary>True for the first pause.</summary>
    private static bool CountPause(ref int count) => count < kMostPauses && ++count == 1;

    /// <summary>True for the last resume.</summary>
    private static bool CountResume(ref int count) => count > 0 && --count == 0;

    private void SetPausedBannerVisible(bool visible)
    {
        if (m_bannerData.visible)
            ZuStaRecord.ShowAD(visible, m_bannerData.top, m_bannerData.token, (ZuStaBannerTracker)m_bannerData.tracker);
    }
}
