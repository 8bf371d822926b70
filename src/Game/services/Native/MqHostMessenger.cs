/*
 * Turns a native message name and its text payload into a typed event or a call to another
 * service. OnNativeMessage finds the handler in s_handlers, and the private static methods are the
 * handlers that must check or parse the payload first. The events they raise are static too, so
 * subscribers do not depend on which receiver instance got the message. Platform.HostMessenger
 * creates that instance.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Solitaire;

/// <summary>Receives the native layer's text messages and raises them as events. A malformed payload is dropped.</summary>
public partial class MqHostMessenger : Component, INativeReceiver
{
    /// <summary>
    /// This also puts applicationIsQuitting back to false, so that a restarted engine can create a
    /// receiver again.
    /// </summary>
    static MqHostMessenger() => StaticState.ResetOnStop(typeof(MqHostMessenger));

    public static bool applicationIsQuitting { get; private set; }

    public void OnNativeMessage(string message, string payload)
    {
        // A name with no entry is ignored without a log.
        if (s_handlers.TryGetValue(message, out Action<string>? handler))
            handler(payload);
    }

    protected override void OnQuit() => applicationIsQuitting = true;

    private static void OnVideoDismiss(string text)
    {
        // "1" raises true and "2" raises nothing; other texts raise false.
        if (text != "2")
            eventRewardedVideoResult?.Invoke(text == "1");
    }

    private static void OnPurchaseSucceeded(string text)
    {
        if (JsonHelper.ToObject(text) is { } data)
            eventIabPurchaseFinished?.Invoke(KrPurchase.From(data), null);
    }

    private static void OnRestoreSucceeded(string text)
    {
        if (JsonHelper.ToObject(text) is { } data)
            eventIabRestoreFinished?.Invoke(KrPurchase.From(data));
    }

    private static void OnSubscriptions(string text)
    {
        // A blank text such as "[]" raises null, a longer array raises its purchases, and other
        // JSON raises nothing.
        if (NativeJson.IsBlank(text))
            eventIabSubscriptions?.Invoke(null);
        else if (JsonHelper.ToObject(text) is JsonArray subs)
            eventIabSubscriptions?.Invoke([.. subs.Select(KrPurchase.From)]);
    }

    private static void OnSystemAlert(string text)
    {
        if (NativeJson.Parse(text) is { } data)
            eventSystemAlert?.Invoke(JsonHelper.GetString(data, "tag", null), JsonHelper.GetString(data, "button", null));
    }

    private static void OnRemoteConfig(string text)
    {
        // A text other than "1" or "0" raises no event, so listeners do not take a garbled reply
        // for false.
        if (text is "1" or "0")
            eventFirebaseRemoteConfig?.Invoke(text == "1");
    }

    private static void OnDynamicLink(string text)
    {
        if (JsonHelper.ToObject(text) is not JsonObject data || !data.ContainsKey("matchType") || !data.ContainsKey("url"))
            return;

        var matchType = (KrFirebase.MatchType)JsonHelper.GetInt(data, "matchType", 0);
        eventFirebaseDynamicLink?.Invoke(matchType, JsonHelper.GetString(data, "url", null));
    }

    private static void OnAddCurrency(string text)
    {
        if (eventTapjoyAddCurrency is null)
            Log.e("addTapjoyCurrency is missing!");
        else if (int.TryParse(text, CultureInfo.InvariantCulture, out int value))
            eventTapjoyAddCurrency(value);
    }

    private static void OnDataDidChange(string text)
    {
        if (NativeJson.Parse(text) is not JsonObject change)
            return;

        string? key = JsonHelper.GetString(change, "key", null);
        switch (key)
        {
            case "ab_code":
                KrABTest.OnABDataDidChange(key, change);
                break;
            case "attribution":
                SDKAdjust.OnAttributionChanged(key, change);
                break;
            case "account_id":
                // A change without a data field is passed on as an empty id, not as null.
                KrGamePlugin.OnAccountIdChanged(change.ContainsKey("data") ? JsonHelper.GetString(change, "data", null) : "");
                break;
        }
    }
}
