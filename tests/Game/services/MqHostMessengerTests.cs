/*
 * Sends host messages by name, with their payload as text, and checks which events they raise on
 * the game's side. Handlers write what they receive into one list, so order and number of events
 * count as well as their contents. The other tests follow the life of the receiver and the
 * subscriptions that KrIAP keeps from such messages.
 */
namespace Solitaire.Tests;

public sealed class MqHostMessengerTests : GameTest
{
    /// <summary>
    /// The last value lists the events in order, and an empty one means that the message was
    /// dropped. Unreadable text drops a purchase but still lets a banner be presented with empty
    /// fields. An autoRenewing member marks a subscription even when it is false. A missing account
    /// id arrives as empty text, but one that is not text arrives as null. A cloud reply with code
    /// 0 and an error text is no success.
    /// </summary>
    [Theory]
    [InlineData("videoDismiss", "1", "video True")]
    [InlineData("videoDismiss", "", "video False")]
    [InlineData("videoDismiss", "2", "")]
    [InlineData("onInterstitialShown", """{"token":"t","platform":"p"}""", "present Interstitial t p; shown")]
    [InlineData("onBannerShown", "{broken", "present Banner  ")]
    [InlineData("productPurchaseSucceeded", """{"productId":"a","purchaseTime":5,"autoRenewing":false}""", "purchase a 5 True ")]
    [InlineData("productPurchaseSucceeded", "{broken}", "")]
    [InlineData("productPurchaseFailed", "a", "purchase a 0 False failed")]
    [InlineData("onSubscriptions", "[]", "subscriptions ")]
    [InlineData("onSubscriptions", """[{"productId":"a"},{}]""", "subscriptions 2")]
    [InlineData("onSubscriptions", "[broken]", "")]
    [InlineData("onDataDidChange", """{"key":"account_id"}""", "account ''")]
    [InlineData("onDataDidChange", """{"key":"account_id","data":7}""", "account 'none'")]
    [InlineData("onDataDidChange", """{"key":"ab_code","data":7}""", "code 7")]
    [InlineData("onDataDidChange", """{"key":"attribution","data":{"adid":"x"}}""", "attribution x ''")]
    [InlineData("onDataDidChange", """{"key":"attribution","data":1}""", "")]
    [InlineData("onDataDidChange", """{"key":"other","data":1}""", "")]
    [InlineData("onFirebaseDynamicLink", """{"matchType":3,"url":"u"}""", "link Unique u")]
    [InlineData("onFirebaseDynamicLink", """{"url":"u"}""", "")]
    [InlineData("addTapjoyCurrency", "12", "currency 12")]
    [InlineData("addTapjoyCurrency", "1.5", "")]
    [InlineData("onCloudPullData", "garbage", "cloud -1 False")]
    [InlineData("onCloudPullData", """{"errcode":0,"err":"full"}""", "cloud 0 False")]
    [InlineData("noSuchMessage", "", "")]
    public void AMessageRaisesItsEventsAndAMalformedOneIsDropped(string message, string payload, string expected)
    {
        List<string> raised = [];
        KrCloud.Start("app");
        MqHostMessenger.eventRewardedVideoResult += watched => raised.Add($"video {watched}");
        MqHostMessenger.eventInterstitialShown += _ => raised.Add("shown");
        // The fourth field is the error text, so it is empty after a successful purchase.
        MqHostMessenger.eventIabPurchaseFinished += (p, error) =>
            raised.Add($"purchase {p.productId} {p.purchaseTimeMs} {p.isSubscription} {error}");
        MqHostMessenger.eventIabSubscriptions += subs => raised.Add($"subscriptions {subs?.Length}");
        MqHostMessenger.eventFirebaseDynamicLink += (match, url) => raised.Add($"link {match} {url}");
        MqHostMessenger.eventTapjoyAddCurrency += value => raised.Add($"currency {value}");
        KrAd.eventPresent += (type, token, platform) => raised.Add($"present {type} {token} {platform}");
        KrCloud.eventPullData += reply => raised.Add($"cloud {reply.errorCode} {reply.IsSucceed()}");
        // Null is written as "none" here and for the account, to tell it apart from empty text.
        SDKAdjust.eventAttributionChanged += attr => raised.Add($"attribution {attr.adid} '{attr.network ?? "none"}'");
        // This callback and the next are set rather than added to, so each holds a single handler.
        KrGamePlugin.eventAccountId = id => raised.Add($"account '{id ?? "none"}'");
        KrABTest.eventReady = code => raised.Add($"code {code}");

        Receive(message, payload);
        Assert.Equal(expected, string.Join("; ", raised));
    }

    [Fact]
    public void TheReceiverIsMadeAgainWhenLostButNotWhileQuitting()
    {
        Platform.HostMessenger?.GameObject.Destroy();
        var sceneObject = new GameObject("HostMessenger");
        // With the old receiver destroyed, the next access must settle on the object of that name
        // in the scene instead of making another.
        Assert.Same(sceneObject, Platform.HostMessenger?.GameObject);

        App.Quit();
        // The assertion also fails on null, so the property must still return the dead receiver
        // and not a new one.
        Assert.False(Platform.HostMessenger?.IsAlive);
    }

    [Fact]
    public void ThePurchaseBridgeFollowsSubscriptions()
    {
        Receive("onSubscriptions", """[{"productId":"a","autoRenewing":true}]""");
        // The product b is kept because autoRenewing is present, although false; coins lacks it
        // and is not a subscription.
        Receive("productPurchaseSucceeded", """{"productId":"b","autoRenewing":false}""");
        Receive("productPurchaseSucceeded", """{"productId":"coins"}""");
        Assert.Equal(["a", "b"], KrIAP.Instance.Subscriptions.Keys.Order());

        // An empty payload replaces the known subscriptions with none, including the one that came
        // from a purchase.
        Receive("onSubscriptions", "");
        Assert.Empty(KrIAP.Instance.Subscriptions);
    }

    private void Receive(string message, string payload)
    {
        // The message goes to the receiver by its object name, and frames run before the caller
        // checks what was raised.
        Native.Send("HostMessenger", message, payload);
        RunFrames();
    }
}
