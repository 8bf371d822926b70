/*
 * Maps the name of each native message to the code that handles it. OnNativeMessage looks a name
 * up in this table and runs the handler at once with the payload text. Ad callbacks are passed to
 * KrAd with their ad type, plain notices are raised as events, and payloads that need checking or
 * parsing go to the private methods of this class. Some ad messages do two of these, KrAd first
 * and then the event. The table keeps nothing between messages, so supporting a new one takes an
 * entry here and, if it is to be raised, an event.
 */
namespace Solitaire;

public partial class MqHostMessenger
{
    /// <summary>
    /// Names match exactly, case included, so onInterstitialShown and interstitialDidShow are
    /// separate messages with separate events. Each lambda reads its event when the message
    /// arrives, so later subscribers are found and the table stays usable after ResetOnStop has
    /// cleared the events; being readonly, the table itself is passed over by that reset. Where an
    /// entry compares the payload with "true", other texts such as "True" or "1" give false. A
    /// failed purchase raises the same event as a successful one, with the payload as its product
    /// id and "failed" as the second argument instead of null.
    /// </summary>
    private static readonly Dictionary<string, Action<string>> s_handlers = new()
    {
        ["onBannerLoaded"] = text => KrAd.OnAdLoadMessage(KrAd.AdType.Banner, text),
        ["onBannerShown"] = text => KrAd.OnAdPresentMessage(KrAd.AdType.Banner, text),
        ["onBannerClicked"] = text => KrAd.OnAdClickMessage(KrAd.AdType.Banner, text),
        ["onBbannerLoaded"] = text => KrAd.OnAdLoadMessage(KrAd.AdType.Bbanner, text),
        ["onBbannerShown"] = text =>
        {
            // KrAd comes before the event here and in the other two-step handlers, so subscribers
            // run after it has had the message; an exception thrown there would keep the event
            // from being raised.
            KrAd.OnAdPresentMessage(KrAd.AdType.Bbanner, text);
            eventBbannerShown?.Invoke(text);
        },
        ["onBbannerClicked"] = text => KrAd.OnAdClickMessage(KrAd.AdType.Bbanner, text),
        ["onNativeAdLoaded"] = text => KrAd.OnAdLoadMessage(KrAd.AdType.Native, text),
        ["onNativeAdShown"] = text =>
        {
            KrAd.OnAdPresentMessage(KrAd.AdType.Native, text);
            // With no subscriber this call is skipped, but KrAd has still been told.
            eventNativeAdShown?.Invoke(text);
        },
        ["onNativeAdClicked"] = text => KrAd.OnAdClickMessage(KrAd.AdType.Native, text),
        ["onInterstitialLoaded"] = text => KrAd.OnAdLoadMessage(KrAd.AdType.Interstitial, text),
        ["onInterstitialShown"] = text =>
        {
            KrAd.OnAdPresentMessage(KrAd.AdType.Interstitial, text);
            eventInterstitialShown?.Invoke(text);
        },
        ["onInterstitialClicked"] = text =>
        {
            KrAd.OnAdClickMessage(KrAd.AdType.Interstitial, text);
            // Of the ad clicks passed to KrAd, this is the only one that is also raised as an
            // event.
            eventInterstitialClicked?.Invoke(text);
        },
        ["onInterstitialDismissed"] = text =>
        {
            KrAd.OnAdDismissMessage(KrAd.AdType.Interstitial, text);
            // Raised for onInterstitialDismissed alone. The messages interstitialDidClose and
            // startInterstitialDidClose raise events of their own, so code that waits for an
            // interstitial to end must subscribe to the event that matches its message.
            eventInterstitialDismissed?.Invoke(text);
        },
        ["onRewardedVideoLoaded"] = text => KrAd.OnAdLoadMessage(KrAd.AdType.RewardedVideo, text),
        ["onRewardedVideoShown"] = text =>
        {
            KrAd.OnAdPresentMessage(KrAd.AdType.RewardedVideo, text);
            // For rewarded videos only the showing is raised here. Completion and dismissal go to
            // KrAd alone, and the outcome reaches eventRewardedVideoResult through the separate
            // videoDismiss message.
            eventRewardedVideoShown?.Invoke(text);
        },
        ["onRewardedVideoClicked"] = text => KrAd.OnAdClickMessage(KrAd.AdType.RewardedVideo, text),
        ["onRewardedVideoCompleted"] = text => KrAd.OnAdRewardMessage(KrAd.AdType.RewardedVideo, text),
        ["onRewardedVideoDismissed"] = text => KrAd.OnAdDismissMessage(KrAd.AdType.RewardedVideo, text),
        ["onSplashAdDidLoad"] = text => KrAd.OnAdLoadMessage(KrAd.AdType.Splash, text),
        ["onSplashAdDidShown"] = text => KrAd.OnAdPresentMessage(KrAd.AdType.Splash, text),
        ["onSplashAdDidClicked"] = text => KrAd.OnAdClickMessage(KrAd.AdType.Splash, text),
        ["onSplashAdDidDismissed"] = text => KrAd.OnAdDismissMessage(KrAd.AdType.Splash, text),
        ["onSplashAdFinished"] = _ => KrAd.OnAdFinishedMessage(KrAd.AdType.Splash),
        ["videoDismiss"] = OnVideoDismiss,
        ["onNativeXDismissed"] = text => eventNativeXDismissed?.Invoke(text),
        ["adDidLoad"] = text => eventBannerDidLoad?.Invoke(text),
        ["onEcpmLaunched"] = text => eventEcpmDidLaunch?.Invoke(text),
        ["onConsentDismissWithResult"] = text => eventConsentDismiss?.Invoke(text),

        ["moreDidRefresh"] = KrCB.OnMoreReadyMessage,
        ["interstitialDidShow"] = text => eventInterstitialDidShow?.Invoke(text),
        ["interstitialDidClick"] = text => eventInterstitialDidClick?.Invoke(text),
        ["interstitialDidClose"] = text => eventInterstitialDidClose?.Invoke(text),
        ["startInterstitialDidShow"] = text => eventStartInterstitialDidShow?.Invoke(text),
        ["startInterstitialDidClick"] = text => eventStartInterstitialDidClick?.Invoke(text),
        ["startInterstitialDidClose"] = text => eventStartInterstitialDidClose?.Invoke(text),
        ["stickeeDidShow"] = text => eventStickeeDidShow?.Invoke(text),
        ["stickeeDidClick"] = text => eventStickeeDidClick?.Invoke(text),
        ["moreDidShow"] = text => eventMoreDidShow?.Invoke(text),
        ["moreDidClick"] = text => eventMoreDidClick?.Invoke(text),

        ["onIabSetupFinished"] = text => eventIabSetupFinished?.Invoke(text == "true"),
        ["productPurchaseSucceeded"] = OnPurchaseSucceeded,
        ["productPurchaseFailed"] = text => eventIabPurchaseFinished?.Invoke(new KrPurchase { productId = text }, "failed"),
        ["productRestoreSucceeded"] = OnRestoreSucceeded,
        ["productRestoreFailed"] = text => eventIabRestoreFailed?.Invoke(text),
        ["productValidateSucceeded"] = text => eventIabValidateFinished?.Invoke(text),
        ["onSubscriptions"] = OnSubscriptions,

        ["onCloudAuth"] = text => eventCloudAuth?.Invoke(text),
        ["onCloudPullData"] = text => eventCloudPullData?.Invoke(text),
        ["onCloudPushData"] = text => eventCloudPushData?.Invoke(text),
        ["onCloudPullDeviceData"] = text => eventCloudPullDeviceData?.Invoke(text),
        ["onCloudPushDeviceData"] = text => eventCloudPushDeviceData?.Invoke(text),

        ["onFBLogin"] = text => eventPlatformLogin?.Invoke(text),
        ["onFBFriends"] = text => eventPlatformFriends?.Invoke(text),
        ["onFBShare"] = text => eventPlatformShare?.Invoke(text),
        ["onFBAppInvite"] = text => eventPlatformAppInvite?.Invoke(text),
        ["onFBGameRequest"] = text => eventPlatformGameRequest?.Invoke(text),
        ["onFBGraphRequest"] = text => eventPlatformGraphRequest?.Invoke(text),
        ["onFBPromotionCode"] = text => eventPlatformPromotionCode?.Invoke(text),

        ["onHostShareResult"] = text => eventHostShareResult?.Invoke(text),
        ["onRequestPermissionsResult"] = text => eventHostPermissionResult?.Invoke(text),
        ["willPresentNotification"] = text => eventWillPresentNotification?.Invoke(text),
        ["didReceiveNotification"] = text => eventDidReceiveNotification?.Invoke(text),
        ["onNetworkInfo"] = text => eventNetworkInfo?.Invoke(text),
        ["onQueryNotificatonSetting"] = text => eventQueryNotificatonSetting?.Invoke(text == "true"),
        ["onCountryVersion"] = text => eventCountryVersion?.Invoke(text == "true"),
        ["systemAlertDidDismiss"] = OnSystemAlert,
        ["onDataDidChange"] = OnDataDidChange,
        ["onAppQuit"] = _ => App.RequestQuit(),

        ["onFirebaseRemoteConfig"] = OnRemoteConfig,
        ["onFirebaseShortUrl"] = text => eventFirebaseShortUrl?.Invoke(text),
        ["onFirebaseDynamicLink"] = OnDynamicLink,

        ["tapjoyContentIsReady"] = text => eventTapjoyContentReady?.Invoke(text),
        ["tapjoyContentDidAppear"] = text => eventTapjoyContentDidAppear?.Invoke(text),
        ["tapjoyContentDidDisappear"] = text => eventTapjoyContentDidDisappear?.Invoke(text),
        ["addTapjoyCurrency"] = OnAddCurrency,
    };
}
