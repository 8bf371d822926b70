using System.Text.Json.Nodes;

namespace Solitaire;

partial class ZuStaRecord
{
    private const int kDiagnosticEvent = 999;

    /// <summary>Reports a state that the game did not expect.</summary>
    public static void ReportEvent(string? strEvent)
    {
        if (!string.IsNullOrEmpty(strEvent))
            KrSta.OnEvent(kDiagnosticEvent, -1, new JsonObject { ["event"] = strEvent }.ToJsonString());
    }
}
