/*
 * Binds the crash-report settings to their remote keys and defaults; each call asks ZuAppConfig
 * anew, so a changed value shows at the next call.
 */
namespace Solitaire;

/// <summary>The service layer's view of the remote crash-report settings.</summary>
public sealed class ZuGameConfig : ZuService<ZuGameConfig>
{
    public static bool IsCrashReportOn() => ZuAppConfig.GetGameFunctionSettingBool("CrashReportOn", true);

    /// <summary>
    /// The setting is read as a float and cut, so a remote 4.9 gives 4.
    /// </summary>
    public static int GetCrashReportLines() => ZuAppConfig.GetGameFunctionSettingInt("CrashLines", 4);

    public static int GetCrashReportId() => ZuAppConfig.GetGameFunctionSettingInt("CrashReportId", 1000);

    public static string GetCrashIgnores() => ZuAppConfig.GetGameFunctionSettingString("CrashIgnores", "");
}
