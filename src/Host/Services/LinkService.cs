using static Solitaire.Host.NativeClass;

namespace Solitaire.Host;

/// <summary>Whatever leads out of the game: the configured addresses, the browser, the mail program and the clipboard.</summary>
internal sealed class LinkService(HostContext host) : IHostService
{
    public void Register(CallTable calls)
    {
        calls.Add(kSystem, "getServerUrl", () => host.Settings.ServerUrl);
        calls.Add(kSystem, "getShareUrl", () => host.Settings.ShareUrl);
        calls.Add(kSystem, "getSupportAddress", () => host.Settings.SupportAddress.Replace("mailto:", ""));
        calls.Add(kApp, "gotoRateApp", () => Open(host.Settings.StoreUrl));
        calls.Add(kShare, "shareViaOS", (string text, string url, string _) => Share($"{text} {url}".Trim()));
    }

    /// <summary>Opens a web or mail address, and nothing else; a toast tells the player when nothing opens.</summary>
    public void Open(string address)
    {
        if (address is "" or "mailto:" || address.StartsWith("mailto:?", StringComparison.Ordinal))
            host.Overlay.Toast(Terms.Get("HostNoAddress"));
        else if (!TryOpen(address))
            host.Overlay.Toast(Terms.Get("HostCannotOpen"));
    }

    private static bool TryOpen(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && uri.Scheme is "http" or "https" or "mailto"
        && Device.Shell.OpenUrl(uri.AbsoluteUri);

    private void Share(string text)
    {
        Device.Shell.SetClipboard(text);
        host.Overlay.Toast(Terms.Get("HostCopied"));
        Reply.PauseAndResume();
        Reply.Send("onHostShareResult", "true");
    }
}
