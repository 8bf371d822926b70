/*
 * Holds the class half of the key under which CallTable stores and looks up an answer; the
 * services register with these strings and the lookup is by exact match, so a name that differs in
 * one letter from the one in the call ends in a logged error and a null result.
 */
namespace Solitaire.Host;

/// <summary>The class names under which the game makes its native calls.</summary>
internal static class NativeClass
{
    public const string kApp = "com.app.korvi.template.NzJni";
    public const string kAccount = "com.app.korvi.template.HostFB";
    public const string kMilestones = "com.app.korvi.template.HostFirebase";
    public const string kShare = "com.app.korvi.template.HostShare";
    public const string kAttribution = "com.host.korvi.HostAdjust";
    public const string kLevels = "com.host.korvi.HostGame";
    public const string kSystem = "com.host.korvi.HostSystem";
    public const string kPermissions = "com.host.korvi.Permissions";
    public const string kStore = "com.korvi.billing.HostIap";
    public const string kAnalytics = "com.korvi.sdk.TA";
    public const string kRemoteConfig = "com.pelna.korvigameshow.AppConfig";
    public const string kCloud = "com.pelna.korvigameshow.KorviCloud";
    public const string kCrossPromotion = "com.pelna.korvigameshow.KorviGameShow";
    public const string kStatistics = "com.pelna.korvigameshow.KorviSta";
}
