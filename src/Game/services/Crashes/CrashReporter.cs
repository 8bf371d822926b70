/*
 * Listens to the engine log while enabled and acts on exception entries. HandleLog filters an
 * entry by settings, sends it to KrSta unless discarded, and schedules QuitApp after a short
 * delay. The filters come from ZuAppConfig, with the constants here as fallbacks, and are read
 * again for each exception.
 */
using System.Text.Json.Nodes;

namespace Solitaire;

/// <summary>Reports an unhandled exception to the statistics, then quits rather than play on in an unknown state.</summary>
public sealed class CrashReporter : Component
{
    private const int kCrashReportId = 1000;
    private const int kCrashLines = 9;
    private const float kExitDelaySeconds = 0.8f;
    private const string kJsonReaderPrefix = "System.Text.Json.";
    private const string kFramePrefix = "at ";

    /// <summary>
    /// The last entry sent by Report, kept so that an equal one is not reported again. Ignored and
    /// discarded entries are not stored here.
    /// </summary>
    private LogEntry? m_lastCrash;

    public static GameObject Template() =>
        Kit.Group(nameof(CrashReporter)).With(new CrashReporter()).Configure(root => root.IsPersistent = true);

    public static bool IsCrashReportOn() => ZuAppConfig.GetGameFunctionSettingBool("CrashReportOn", true);

    public static int GetCrashReportLines() => ZuAppConfig.GetGameFunctionSettingInt("CrashLines", kCrashLines);

    /// <summary>Prefixes of the functions whose exceptions are neither reported nor fatal.</summary>
    public static string GetCrashIgnores() => ZuAppConfig.GetGameFunctionSettingString("CrashIgnores", kJsonReaderPrefix);

    /// <summary>Prefixes of the functions whose exceptions are fatal but not reported.</summary>
    public static string GetCrashDiscards() => ZuAppConfig.GetGameFunctionSettingString("CrashDiscards", "");

    /// <summary>Prefixes of the messages that are neither reported nor fatal.</summary>
    public static string GetCrashExceptionIgnores() => ZuAppConfig.GetGameFunctionSettingString("CrashExceptionIgnores", "");

    public static float GetCrashExitDelay() => ZuAppConfig.GetGameFunctionSettingFloat("CrashDelay", kExitDelaySeconds);

    public static int GetCrashReportId() => ZuAppConfig.GetGameFunctionSettingInt("CrashId", kCrashReportId);

    /// <summary>Whether the message begins with one of the comma-separated prefixes.</summary>
    public static bool StartsWith(string configStr, string message) =>
        configStr.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Any(prefix => message.StartsWith(prefix, StringComparison.Ordinal));

    public void HandleLog(LogEntry entry)
    {
        if (entry.Kind != LogKind.Exception || entry == m_lastCrash)
            return;
        // Test data is sent before the filters, so it also covers exceptions that are ignored
        // below.
        if (NzJni.IsTestOn("DebuggerLog"))
            SendTestData(entry);

        // Reduces the trace to start with the throwing function, which the prefixes are matched
        // against. "  at System.Text.Json.X" becomes "System.Text.Json.X" and so matches the
        // default ignore prefix; with "at " left on, no such prefix would match.
        string thrower = entry.StackTrace.TrimStart();
        if (thrower.StartsWith(kFramePrefix, StringComparison.Ordinal))
            thrower = thrower[kFramePrefix.Length..];
        if (!IsCrashReportOn() || StartsWith(GetCrashExceptionIgnores(), entry.Message) || StartsWith(GetCrashIgnores(), thrower))
            return;

        // A discarded exception skips only the report; the game still quits.
        if (!StartsWith(GetCrashDiscards(), thrower))
            Report(entry);

        // The crash may have left the game frozen.
        AfterReal(GetCrashExitDelay(), QuitApp);
    }

    public void QuitApp()
    {
        // Disabling first detaches HandleLog through OnDisabled, so exceptions logged while
        // quitting do not start another report or quit timer.
        Enabled = false;
        App.RequestQuit();
    }

    protected override void OnEnabled() => EngineLog.Received += HandleLog;

    protected override void OnDisabled() => EngineLog.Received -= HandleLog;

    protected override void OnQuit() => Enabled = false;

    /// <summary>
    /// Leaves out "msg" when the message is empty, so the record then holds only the trace.
    /// </summary>
    private static JsonObject Describe(string message, string traceKey, string trace) =>
        message == "" ? new() { [traceKey] = trace } : new() { ["msg"] = message, [traceKey] = trace };

    private static void SendTestData(LogEntry entry)
    {
        DebugLogger.DumpStack();
        var record = new JsonObject { ["folder"] = "crash" };
        if (KrSta.GetAppId() is { Length: > 0 } appId)
            record["appId"] = appId;
        record["data"] = Describe(entry.Message, "stackTrace", entry.StackTrace);
        KrSta.LogTestData(record.ToJsonString());
    }

    private void Report(LogEntry entry)
    {
        m_lastCrash = entry;
        int lines = GetCrashReportLines();
        // Keeps the first lines of the trace, nine by default, which are those nearest the throw.
        // A setting of zero or less sends the whole trace.
        string trace = lines > 0 ? string.Join('\n', entry.StackTrace.Split('\n').Take(lines)) : entry.StackTrace;
        KrSta.OnEvent(GetCrashReportId(), -1, Describe(entry.Message, "trace", trace).ToJsonString());
    }
}
