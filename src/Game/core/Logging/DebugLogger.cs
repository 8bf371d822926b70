using System.Diagnostics;
using System.Text;

namespace Solitaire.Brindle;

/// <summary>A developer's aid: copies the engine's log stream to "outLog.txt" and can show the latest errors on screen.</summary>
[TOrbSingleton("[Tools]/DebugLogger")]
public sealed class DebugLogger : TOrbSingleton<DebugLogger>
{
    private const int kDumpedFrames = 5;
    private const int kMaxScreenLines = 21;
    private const float kFontPixels = 14;

    private static readonly Queue<string> s_lines = [];

    private readonly List<string> m_unwritten = [];
    private readonly ScreenLabel m_label = new("DebugLog", Anchor.TopLeft);
    private bool m_Dump2Screen = true;
    private bool m_Dump2File = true;
    private string m_Outpath = "";

    static DebugLogger() => App.Stopped += s_lines.Clear;

    /// <summary>Adds a line to those shown on screen.</summary>
    public static void SaveLog(params object?[] objs)
    {
        if (s_lines.Count == kMaxScreenLines)
            s_lines.Dequeue();
        s_lines.Enqueue(string.Join(", ", objs));
    }

    /// <summary>Logs the callers as warnings.</summary>
    public static void DumpStack()
    {
        var frames = new StackTrace(1, fNeedFileInfo: true).GetFrames().Take(kDumpedFrames);
        string text = string.Concat(
            frames.Select(frame => $"{frame.GetFileName()}: {frame.GetMethod()?.Name}() :[{frame.GetFileLineNumber()}]\n"));
        if (text == "")
            return;

        Log.w("********** BEGIN STACK **********");
        Log.w(text);
        Log.w("**********  END STACK **********");
    }

    /// <summary>Starts a fresh log in <paramref name="dumpPath"/>, or in the data folder when that is empty.</summary>
    public void InitDebuggerLog(string? dumpPath, bool dump2File, bool dump2Screen)
    {
        Log.i("Init[DebugLogger]");
        (m_Dump2File, m_Dump2Screen) = (dump2File, dump2Screen);
        m_Outpath = Path.Join(string.IsNullOrEmpty(dumpPath) ? App.DataFolder : dumpPath, "outLog.txt");
        Log.i("日志记录文件：" + m_Outpath);
        if (dump2File)
            TryFile(() => File.Delete(m_Outpath));

        // The loading scene starts the logger again after each change of language.
        EngineLog.Received -= OnLog;
        if (dump2File || dump2Screen)
            EngineLog.Received += OnLog;
    }

    protected override void OnUpdate()
    {
        Flush();
        if (m_Dump2Screen && s_lines.Count > 0)
            m_label.Show(string.Join('\n', s_lines), new Color(1, 0, 0), kFontPixels, 0);
    }

    protected override void OnDestroyed()
    {
        EngineLog.Received -= OnLog;
        Flush();
    }

    // A failure here cannot be logged: that would feed the very log that failed, on every frame.
    private static bool TryFile(Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void OnLog(LogEntry entry)
    {
        if (m_Dump2File)
            m_unwritten.Add(entry.Message);
        if (entry.Kind >= LogKind.Error)
        {
            SaveLog(entry.Message);
            SaveLog(entry.StackTrace);
        }
    }

    private void Flush()
    {
        if (m_unwritten.Count > 0 && TryFile(() => File.AppendAllLines(m_Outpath, m_unwritten, Encoding.UTF8)))
            m_unwritten.Clear();
    }
}
