/*
 * Asks for ad consent through the native layer and notes in Preferences that the question is
 * settled. ShowConsent listens for the dismiss message; when it arrives, the mark is saved and
 * eventConsentDimiss passes on the answer, which is not stored.
 */
namespace Solitaire;

public static partial class KrAd
{
    public delegate void AdConsentDimissCallback(bool consent);

    private const string kConsentKey = "ad_gdpr";
    private const int kConsentUnasked = -1;
    private const int kConsentSettled = 1;

    public static event AdConsentDimissCallback? eventConsentDimiss;

    /// <summary>A player who updates from an earlier version is not asked for consent.</summary>
    public static void OnAppUpdate()
    {
        if (Preferences.GetInt(kConsentKey, kConsentUnasked) == kConsentUnasked)
            SettleConsent();
    }

    /// <summary>Whether the question is settled, whatever the answer was.</summary>
    public static bool HasConsent() => Preferences.GetInt(kConsentKey, kConsentUnasked) == kConsentSettled;

    public static bool NeedConsent() => !HasConsent() && KrAd_Android.NeedConsent();

    public static void ShowConsent()
    {
        // Removing the handler first keeps a repeated call from subscribing it twice; removing one
        // that is absent does nothing.
        MqHostMessenger.eventConsentDismiss -= OnConsentDismissMessage;
        MqHostMessenger.eventConsentDismiss += OnConsentDismissMessage;
        KrAd_Android.ShowConsent();
    }

    private static void OnConsentDismissMessage(string message)
    {
        MqHostMessenger.eventConsentDismiss -= OnConsentDismissMessage;
        // Saved before the event is raised, so a listener that calls HasConsent already gets true.
        SettleConsent();
        eventConsentDimiss?.Invoke(message == "1");
    }

    private static void SettleConsent()
    {
        Preferences.SetInt(kConsentKey, kConsentSettled);
        Preferences.Save();
    }
}
