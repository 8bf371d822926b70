namespace Solitaire.Host;

/// <summary>The host's part of the screen, above the whole game: the banner, the sheets and the toast, back to front.</summary>
internal sealed class Overlay
{
    private const int kBannerOrder = 0;
    private const int kSheetOrder = 1;
    private const int kToastOrder = 2;

    private GameObject? m_root;
    private GameObject? m_banner;
    private GameObject? m_toast;

    public IEnumerable<string> OpenSheets => m_root?.GetInChildren<Sheet>().Select(sheet => sheet.GameObject.Name) ?? [];

    /// <summary>The banner's height on the screen; 0 while none shows.</summary>
    public float BannerPixels => m_banner is { IsAlive: true } ? m_banner.Height * Root.Require<CanvasScaler>().PixelsPerUnit : 0;

    private GameObject Root => m_root is { IsAlive: true }
        ? m_root
        : m_root = GameObject.Create(() => Kit.Screen("Host", SortingLayer.HostLayer, 0).Configure(o => o.IsPersistent = true));

    /// <summary>Opens a sheet; <paramref name="onClosed"/> is told once whether it ended with a yes.</summary>
    public void Show(Func<GameObject> sheet, Action<bool>? onClosed = null) =>
        Place(sheet, kSheetOrder).Require<Sheet>().Closed = onClosed;

    /// <summary>Opens a sheet with the game paused behind it. Without a sheet the game resumes at once, with a no.</summary>
    public void Interrupt(Func<GameObject>? sheet, Action<bool> onClosed)
    {
        var pause = Native.Interrupt();
        if (sheet is null)
            Finish(false);
        else
            Show(sheet, Finish);

        void Finish(bool result)
        {
            pause.Dispose();
            onClosed(result);
        }
    }

    public void ShowBanner(Tip tip, bool top)
    {
        HideBanner();
        m_banner = Place(() => BannerStrip.Template(tip, top), kBannerOrder);
    }

    public void HideBanner() => m_banner?.Destroy();

    /// <summary>Shows a short message in place of the one before.</summary>
    public void Toast(string message)
    {
        m_toast?.Destroy();
        m_toast = Place(() => HostToast.Template(message), kToastOrder);
    }

    private GameObject Place(Func<GameObject> template, int order) =>
        GameObject.Create(() => template().Sorted(SortingLayer.HostLayer, order), Root);
}
