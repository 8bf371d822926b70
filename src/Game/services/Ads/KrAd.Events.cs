/*
 * Turns messages from the ad service into C# events. Five of the handlers give their event's
 * current subscribers to Raise, which reads a token and a platform from the JSON text. The
 * finished message carries no text and matters only for splash ads.
 */
using System.Text.Json.Nodes;

namespace Solitaire;

public static partial class KrAd
{
    public delegate void AdCallback(AdType adType, string? token, string? platform);
    public delegate void AdFinishedCallback();

    public static event AdCallback? eventLoad;
    public static event AdCallback? eventPresent;
    public static event AdCallback? eventClick;
    public static event AdCallback? eventDismiss;
    public static event AdCallback? eventReward;
    public static event AdFinishedCallback? eventSplashAd;

    public static void OnAdLoadMessage(AdType adType, string? message) => Raise(eventLoad, adType, message);

    public static void OnAdPresentMessage(AdType adType, string? message) => Raise(eventPresent, adType, message);

    public static void OnAdClickMessage(AdType adType, string? message) => Raise(eventClick, adType, message);

    public static void OnAdDismissMessage(AdType adType, string? message) => Raise(eventDismiss, adType, message);

    public static void OnAdRewardMessage(AdType adType, string? message) => Raise(eventReward, adType, message);

    public static void OnAdFinishedMessage(AdType adType)
    {
        if (adType == AdType.Splash)
            eventSplashAd?.Invoke();
    }

    /// <summary>
    /// True when at least one of the two was found: a message with only a token gives true and a
    /// null platform.
    /// </summary>
    public static bool ParseAdMessage(string? message, out string? token, out string? platform)
    {
        JsonNode? data = NativeJson.Parse(message);
        token = JsonHelper.GetString(data, "token", null);
        platform = JsonHelper.GetString(data, "platform", null);
        return token is not null || platform is not null;
    }

    private static void Raise(AdCallback? handlers, AdType adType, string? message)
    {
        // A null delegate means that nobody has subscribed, so the parsing is skipped.
        if (handlers is null)
            return;

        // The result is ignored on purpose of the signature: subscribers are called even when both
        // texts are null, and must allow for that.
        ParseAdMessage(message, out string? token, out string? platform);
        handlers(adType, token, platform);
    }
}
