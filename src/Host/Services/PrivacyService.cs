/*
 * Shows the consent and privacy sheets on request, and carries the player's answer to the event
 * log, the saved state and the game.
 */
using static Solitaire.Host.NativeClass;

namespace Solitaire.Host;

/// <summary>The consent question, whose refusal stops the event log, and the privacy statement.</summary>
internal sealed class PrivacyService(HostContext host) : IHostService
{
    public void Register(CallTable calls)
    {
        calls.Add(kApp, "needConsent", () => host.Settings.NeedConsent);
        calls.Add(kApp, "showConsent", () => host.Overlay.Show(ConsentSheet.Template, OnConsentAnswered));
        calls.Add(kApp, "showPrivacyPolicy", () => host.Overlay.Show(PrivacySheet.Template));
    }

    /// <summary>
    /// IsOn applies the answer to the running log and ConsentRefused keeps it for later. Both are
    /// set before the game hears "1" or "0".
    /// </summary>
    private void OnConsentAnswered(bool agreed)
    {
        host.Events.IsOn = agreed;
        host.State.ConsentRefused = !agreed;
        host.SaveState();
        Reply.Send("onConsentDismissWithResult", agreed ? "1" : "0");
    }
}
