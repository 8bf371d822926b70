namespace Solitaire;

/// <summary>The general bridge to the native layer: device, banner, notifications, toasts and developer switches.</summary>
public static class NzJni
{
    static NzJni() => StaticState.ResetOnStop(typeof(NzJni));

    /// <summary>Set before the game hands over to a native screen, so the pause is not taken for the player leaving.</summary>
    public static bool IsPausedByApp { get; set; }

    /// <summary>The last banner request.</summary>
    public static NzBannerData banner { get; private set; }

    public static void ShowAD(bool show, bool top, string? token, int tracker)
    {
        banner = new NzBannerData(tracker, top, show && !Platform.IsNoADs(), token);
        NzJni_Android.ShowAD(banner.visible, top, tracker, token);
    }

    /// <summary>The banner's height in canvas units.</summary>
    public static float GetAdHeight() => NzJni_Android.GetAdHeight() / Utils.GetCanvasScaleY();

    public static void CacheStartInterstitial()
    {
        if (!KrIAP.IsIAPNoAD())
            NzJni_Android.CacheStartInterstitial();
    }

    public static bool IsIAPNoAD() => KrIAP.IsIAPNoAD();

    public static void Startpurchase(string pid) => KrIAP.StartPurchase(pid);

    public static void Restore() => KrIAP.Restore();

    public static void ValidateIAPIds(List<string> ids) => KrIAP.ValidateIAPIds(ids);

    public static void Toast(string? message)
    {
        if (!string.IsNullOrEmpty(message))
            NzJni_Android.Toast(message);
    }

    /// <summary>Whether the screen has insets.</summary>
    public static bool IsIphoneX() => Screen.SafeArea.Size != Screen.Size || GetSafeAreaBottom() != 0;

    /// <summary>The safe area, always in canvas units. Its y is the inset from the top of the screen.</summary>
    public static Rect GetSafetyArea(bool scaled)
    {
        Rect safe = Screen.SafeArea;
        float scale = Utils.GetCanvasScaleY();
        float top = Screen.Height - safe.Height - safe.Y;
        return new Rect(0, top / scale, safe.Width / scale, (safe.Height - GetSafeAreaBottom()) / scale);
    }

    public static bool IsLowEndDevice() => false;

    public static int GetSafeAreaBottom() => NzJni_Android.GetSafeAreaBottom();

    public static void GotoRateApp() => NzJni_Android.GotoRateApp();

    public static void DoNotificationAuthorization() => NzJni_Android.DoNotificationAuthorization();

    public static void SetNotification(string body, string title, int seconds, int nid) =>
        NzJni_Android.SetNotification(body, title, seconds, nid);

    public static void CancelNotification(int nid) => NzJni_Android.CancelNotification(nid);

    public static string GetAppVersion() => NzJni_Android.GetAppVersion();

    public static int GetAppVersionCode() => NzJni_Android.GetAppVersionCode();

    public static string GetAppId() => NzJni_Android.GetAppId();

    public static string GetDeviceId() => NzJni_Android.GetDeviceId();

    public static string GetCountryCode() => NzJni_Android.GetCountryCode();

    public static string GetBundleDisplayName() => NzJni_Android.GetBundleDisplayName();

    public static void ShowPrivacyPolicy() => NzJni_Android.ShowPrivacyPolicy();

    public static void DoInitSdk() => NzJni_Android.DoInitSdk();

    public static bool IsTestOn(string key) => NzJni_Android.IsTestOn(key);
}
