/*
 * Answers questions about the program and the machine, mostly with values read from the settings,
 * the state or the assembly at the moment of the call. Register binds each answer to its native
 * name, and the same country goes to two classes.
 */
using static Solitaire.Host.NativeClass;

namespace Solitaire.Host;

/// <summary>Facts about the program and the machine, the developer switches and toasts.</summary>
internal sealed class DeviceService(HostContext host) : IHostService
{
    private const string kUnknownCountry = "ZZ";

    /// <summary>
    /// ToString(3) throws for a version without a build part, so the fallback has three parts.
    /// </summary>
    private static readonly Version s_version = typeof(DeviceService).Assembly.GetName().Version ?? new Version(1, 0, 0);

    public static string DisplayName => Terms.Get("BundleDisplayName");

    /// <summary>
    /// The first code that is not empty wins: the setting, then the system's region, then "ZZ".
    /// </summary>
    private string Country => new[] { host.Settings.Country, Device.Region }.FirstOrDefault(code => code != "", kUnknownCountry);

    public void Register(CallTable calls)
    {
        calls.Add(kApp, "getAppVersion", () => s_version.ToString(3));
        // Version 1.2.3 gives 10203. Codes sort like versions only while minor and build stay
        // below 100.
        calls.Add(kApp, "getAppVersionCode", () => s_version.Major * 10000 + s_version.Minor * 100 + s_version.Build);
        calls.Add(kApp, "getAppID", () => "solitaire.desktop");
        calls.Add(kApp, "getBundleDisplayName", () => DisplayName);
        calls.Add(kApp, "getDeviceId", () => host.State.InstallId);
        calls.Add(kApp, "getCountryCode", () => Country);
        calls.Add(kStatistics, "getCountryCode", () => Country);
        calls.Add(kApp, "getSafeAreaBottom", () => 0);
        calls.Add(kApp, "isTestOn", (string key) => host.Settings.Switches.Contains(key));
        calls.Add(kApp, "toast", host.Overlay.Toast);
        calls.Add(kPermissions, "hasPermission", () => false);
        calls.Ignore(kSystem, "setEnableSlideBack");
    }
}
