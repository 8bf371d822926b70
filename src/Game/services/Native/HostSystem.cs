namespace Solitaire;

/// <summary>The bridge to the system around the game: its back gesture and its addresses, each empty when not set.</summary>
public static class HostSystem
{
    public static void SetEnableSlideBack(bool isEnable) => HostSystem_Android.SetEnableSlideBack(isEnable);

    public static string GetServerUrl() => HostSystem_Android.GetServerUrl();

    public static string GetShareUrl() => HostSystem_Android.GetShareUrl();

    public static string GetSupportAddress() => HostSystem_Android.GetSupportAddress();
}
