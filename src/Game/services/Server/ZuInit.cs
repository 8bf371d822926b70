namespace Solitaire;

/// <summary>Starts the native bridge and makes the persistent object that carries the service components.</summary>
public sealed class ZuInit : Component
{
    private const string kGlobalName = "Global";

    protected override void OnCreated()
    {
        if (!Platform.isInited)
        {
            Platform.Init();
            StartUp.CacheStartInterstitial();
            Device.KeepAwake = true;
            KrSta.Start(StartUp.kProductId);
        }
        if (GameObject.Find(kGlobalName) == null)
        {
            new GameObject(kGlobalName) { IsPersistent = true }
                .With(new ZuNetwork()).With(new ZuIServer()).With(new ZuGameConfig());
        }
    }
}
