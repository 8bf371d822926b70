/*
 * Sends cloud save requests to the native side and hands the replies on as typed events. A request
 * returns no result: the reply arrives later as text on a MqHostMessenger event, a private handler
 * parses it into AuthData or CloudData, and the matching event here is raised. Start must run
 * first, because it alone connects those handlers.
 */
namespace Solitaire;

/// <summary>The bridge to the cloud save: one slot for the account and one for the device.</summary>
public static partial class KrCloud
{
    public delegate void AuthCallback(AuthData response);
    public delegate void CloudDataCallback(CloudData response);

    public static event AuthCallback? eventAuth;
    public static event CloudDataCallback? eventPullData;
    public static event CloudDataCallback? eventPushData;
    public static event CloudDataCallback? eventPullDeviceData;
    public static event CloudDataCallback? eventPushDeviceData;

    static KrCloud() => StaticState.ResetOnStop(typeof(KrCloud));

    public static void Start(string appId)
    {
        // Removing a handler that is not attached does nothing, so each remove-and-add pair leaves
        // exactly one subscription. Without the removal, a second Start would deliver every reply
        // twice.
        MqHostMessenger.eventCloudAuth -= OnAuth;
        MqHostMessenger.eventCloudAuth += OnAuth;
        MqHostMessenger.eventCloudPullData -= OnPullData;
        MqHostMessenger.eventCloudPullData += OnPullData;
        MqHostMessenger.eventCloudPushData -= OnPushData;
        MqHostMessenger.eventCloudPushData += OnPushData;
        MqHostMessenger.eventCloudPullDeviceData -= OnPullDeviceData;
        MqHostMessenger.eventCloudPullDeviceData += OnPullDeviceData;
        MqHostMessenger.eventCloudPushDeviceData -= OnPushDeviceData;
        MqHostMessenger.eventCloudPushDeviceData += OnPushDeviceData;
        // The native start comes last so that a reply it triggers finds the handlers attached.
        KrCloud_Android.Start(appId);
    }

    public static bool IsAuthorized() => KrCloud_Android.IsAuthorized();

    public static void AuthFacebook(string userId, string token) => KrCloud_Android.AuthFacebook(userId, token);

    public static void PullData() => KrCloud_Android.PullData();

    public static void PushData(string data, bool isManual) => KrCloud_Android.PushData(data, isManual);

    public static void PullDeviceData(string deviceId) => KrCloud_Android.PullDeviceData(deviceId);

    public static void PushDeviceData(string deviceId, string data) => KrCloud_Android.PushDeviceData(deviceId, data);

    /// <summary>
    /// A reply that cannot be parsed still raises the event, with errorCode -1, so subscribers must
    /// check IsSucceed. With no subscriber, the null-conditional call skips the parsing too.
    /// </summary>
    private static void OnAuth(string reply) => eventAuth?.Invoke(new AuthData(JsonHelper.ToObject(reply)));

    private static void OnPullData(string reply) => eventPullData?.Invoke(new CloudData(JsonHelper.ToObject(reply)));

    private static void OnPushData(string reply) => eventPushData?.Invoke(new CloudData(JsonHelper.ToObject(reply)));

    private static void OnPullDeviceData(string reply) => eventPullDeviceData?.Invoke(new CloudData(JsonHelper.ToObject(reply)));

    private static void OnPushDeviceData(string reply) => eventPushDeviceData?.Invoke(new CloudData(JsonHelper.ToObject(reply)));
}
