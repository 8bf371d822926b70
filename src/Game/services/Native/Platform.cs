namespace Solitaire;

/// <summary>Starts the bridge: the receiver of native messages and the purchase bridge.</summary>
public static class Platform
{
    private const string kReceiverName = "HostMessenger";

    private static MqHostMessenger? s_hostMessenger;

    static Platform() => StaticState.ResetOnStop(typeof(Platform));

    public static bool isInited { get; private set; }

    /// <summary>The receiver, created on first use. None is created once the application is quitting.</summary>
    public static MqHostMessenger? HostMessenger
    {
        get
        {
            if (s_hostMessenger is { IsAlive: true } || MqHostMessenger.applicationIsQuitting)
                return s_hostMessenger;

            GameObject owner = GameObject.Find(kReceiverName) ?? new GameObject(kReceiverName) { IsPersistent = true };
            return s_hostMessenger = owner.Add<MqHostMessenger>();
        }
    }

    public static void Init()
    {
        if (isInited)
            return;

        isInited = true;
        if (HostMessenger is null)
            Log.e("HostMessenger Init Failed!");
        KrIAP.Instance.Init();
    }

    public static bool IsNoADs() => NzJni.IsIAPNoAD();
}
