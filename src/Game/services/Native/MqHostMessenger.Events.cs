/*
 * Declares the static events that carry host messages to the rest of the game, and the delegate
 * types that shape their payloads. C# lets only the declaring class raise an event, so other code
 * can just subscribe and unsubscribe, as KrCloud and KrIAP do. Because the events are static, a
 * subscriber stays referenced and keeps being called until it removes its handler. An event
 * without subscribers is null, so raising one needs a null check.
 */
namespace Solitaire;

public partial class MqHostMessenger
{
    /// <summary>
    /// Delegate types with equal signatures are still distinct: an OnPlatformShare value cannot be
    /// added to an OnHostMessenger event, though a method taking one string fits both.
    /// </summary>
    public delegate void OnHostMessenger(string message);
    public delegate void OnHostMessengerBool(bool result);
    public delegate void OnSystemAlertDidDismiss(string? tag, string? button);
    public delegate void OnPlatformLogin(string token);
    public delegate void OnPlatformFriends(string friends);
    public delegate void OnPlatformShare(string result);
    public delegate void OnPlatformAppInvite(string result);
    public delegate void OnPlatformGameRequest(string result);
    public delegate void OnPlatformGraphRequest(string result);
    public delegate void OnPlatformPromotionCode(string code);
    public delegate void OnIabSetupFinished(bool isIabSupported);
    public delegate void OnIabRestoreFinished(KrPurchase purchase);
    public delegate void OnIabRestoreFailed(string error);
    /// <summary>
    /// A null error means success. KrIAP records a subscription only then, so a failure must carry
    /// a non-null error, even if its text is empty.
    /// </summary>
    public delegate void OnIabPurchaseFinished(KrPurchase purchase, string? error);
    public delegate void OnIabValidateFinished(string iapPrices);
    /// <summary>
    /// The array is the whole list, not a change to it: KrIAP clears its dictionary and refills it,
    /// so null or an empty array leaves no subscriptions.
    /// </summary>
    public delegate void OnIabSubscriptions(KrPurchase[]? subs);
    public delegate void OnFreeCurrency(int value);
    public delegate void OnFirShortUrl(string url);
    /// <summary>
    /// The url may be null, so handlers must check it whatever the match type.
    /// </summary>
    public delegate void OnFirDynamicLink(KrFirebase.MatchType matchType, string? url);
    public delegate void OnFirebaseRemoteConfig(bool isSuccess);

    public static event OnHostMessenger? eventBannerDidLoad;
    public static event OnHostMessenger? eventBbannerShown;
    public static event OnHostMessenger? eventNativeAdShown;
    public static event OnHostMessenger? eventNativeXDismissed;
    public static event OnHostMessenger? eventInterstitialShown;
    public static event OnHostMessenger? eventInterstitialClicked;
    public static event OnHostMessenger? eventInterstitialDismissed;
    public static event OnHostMessenger? eventRewardedVideoShown;
    public static event OnHostMessenger? eventEcpmDidLaunch;
    public static event OnHostMessenger? eventConsentDismiss;
    public static event OnHostMessengerBool? eventRewardedVideoResult;

    /// <summary>
    /// These are separate from eventInterstitialShown, eventInterstitialClicked and
    /// eventInterstitialDismissed above; a handler on one set hears nothing from the other.
    /// </summary>
    public static event OnHostMessenger? eventInterstitialDidShow;
    public static event OnHostMessenger? eventInterstitialDidClick;
    public static event OnHostMessenger? eventInterstitialDidClose;
    public static event OnHostMessenger? eventStartInterstitialDidShow;
    public static event OnHostMessenger? eventStartInterstitialDidClick;
    public static event OnHostMessenger? eventStartInterstitialDidClose;
    public static event OnHostMessenger? eventStickeeDidShow;
    public static event OnHostMessenger? eventStickeeDidClick;
    public static event OnHostMessenger? eventMoreDidShow;
    public static event OnHostMessenger? eventMoreDidClick;

    public static event OnIabSetupFinished? eventIabSetupFinished;
    public static event OnIabPurchaseFinished? eventIabPurchaseFinished;
    public static event OnIabRestoreFinished? eventIabRestoreFinished;
    public static event OnIabRestoreFailed? eventIabRestoreFailed;
    public static event OnIabValidateFinished? eventIabValidateFinished;
    public static event OnIabSubscriptions? eventIabSubscriptions;

    /// <summary>
    /// These carry the raw reply text. KrCloud subscribes to all five in Start, parses each reply
    /// and raises its own typed event, so code that wants a parsed reply should subscribe there.
    /// </summary>
    public static event OnHostMessenger? eventCloudAuth;
    public static event OnHostMessenger? eventCloudPullData;
    public static event OnHostMessenger? eventCloudPushData;
    public static event OnHostMessenger? eventCloudPullDeviceData;
    public static event OnHostMessenger? eventCloudPushDeviceData;

    public static event OnPlatformLogin? eventPlatformLogin;
    public static event OnPlatformFriends? eventPlatformFriends;
    public static event OnPlatformShare? eventPlatformShare;
    public static event OnPlatformAppInvite? eventPlatformAppInvite;
    public static event OnPlatformGameRequest? eventPlatformGameRequest;
    public static event OnPlatformGraphRequest? eventPlatformGraphRequest;
    public static event OnPlatformPromotionCode? eventPlatformPromotionCode;

    public static event OnHostMessenger? eventHostShareResult;
    public static event OnHostMessenger? eventHostPermissionResult;
    public static event OnHostMessenger? eventWillPresentNotification;
    public static event OnHostMessenger? eventDidReceiveNotification;
    public static event OnHostMessenger? eventNetworkInfo;
    public static event OnHostMessengerBool? eventQueryNotificatonSetting;
    public static event OnHostMessengerBool? eventCountryVersion;
    public static event OnSystemAlertDidDismiss? eventSystemAlert;

    public static event OnFirebaseRemoteConfig? eventFirebaseRemoteConfig;
    public static event OnFirShortUrl? eventFirebaseShortUrl;
    public static event OnFirDynamicLink? eventFirebaseDynamicLink;

    public static event OnHostMessenger? eventTapjoyContentReady;
    public static event OnHostMessenger? eventTapjoyContentDidAppear;
    public static event OnHostMessenger? eventTapjoyContentDidDisappear;
    /// <summary>
    /// Carries an int where the other Tapjoy events carry a string, so the same handler method
    /// cannot serve them all.
    /// </summary>
    public static event OnFreeCurrency? eventTapjoyAddCurrency;
}
