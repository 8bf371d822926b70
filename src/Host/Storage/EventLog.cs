using System.Text.Json.Nodes;

namespace Solitaire.Host;

/// <summary>The local record of what a phone would report: one JSON object a line, with one older file kept.</summary>
internal sealed class EventLog(string path)
{
    public const int kRotateBytes = 1_000_000;

    private bool m_isFailing;

    public bool IsOn { get; set; } = true;

    public void Write(string service, string call, JsonObject values)
    {
        if (!IsOn)
            return;

        values.Insert(0, "time", Clock.UtcNow);
        values.Insert(1, "service", service);
        values.Insert(2, "call", call);

        // The JSON writer escapes everything beyond ASCII, so the line's length is its size in bytes.
        string line = values.ToJsonString() + "\n";
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > kRotateBytes)
                file.MoveTo(path + ".1", overwrite: true);
            File.AppendAllText(path, line);
            m_isFailing = false;
        }
        catch (Exception e) when (AtomicFile.IsFileError(e))
        {
            if (!m_isFailing)
                EngineLog.Warning($"Cannot write {path}: {e.Message}");
            m_isFailing = true;
        }
    }
}
