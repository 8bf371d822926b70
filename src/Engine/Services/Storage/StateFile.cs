using System.Text.Json;

namespace Engine;

/// <summary>A file that must not be lost: read with its backup to fall back on, written atomically off the main thread.</summary>
public sealed class StateFile(string path) : IDisposable
{
    private readonly Lock m_queueLock = new();
    private readonly Lock m_diskLock = new();
    private readonly List<string> m_unreadable = [];
    private byte[]? m_unwritten;
    private Timer? m_writer;
    private string? m_failure;
    private bool m_isFailing;

    internal TimeSpan RetryDelay { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>
    /// The parsed file, else its parsed backup, else null. <paramref name="parse"/> rejects contents by answering null or
    /// by throwing as the JSON classes do; a rejected file is set aside under another name.
    /// </summary>
    public T? Read<T>(Func<byte[], T?> parse) where T : class => Read(path, parse) ?? Read(AtomicFile.BackupPath(path), parse);

    /// <summary>Returns at once. Only the latest contents are written, and a failed write is tried again.</summary>
    public void Save(byte[] contents)
    {
        lock (m_queueLock)
        {
            m_unwritten = contents;
            m_writer ??= new Timer(_ =>
            {
                if (!WriteUnwritten())
                    App.Post(ReportFailure);
            });
            m_writer.Change(TimeSpan.Zero, Timeout.InfiniteTimeSpan);
        }
    }

    /// <summary>Waits until what was saved is on disk; false when it could not be written.</summary>
    public bool Flush()
    {
        bool written = WriteUnwritten();
        ReportFailure();
        return written;
    }

    public void Dispose()
    {
        Flush();
        lock (m_queueLock)
        {
            m_writer?.Dispose();
            m_writer = null;
            m_unwritten = null;
        }
    }

    private T? Read<T>(string file, Func<byte[], T?> parse) where T : class
    {
        if (!File.Exists(file))
            return null;

        string reason = "its contents are not as expected";
        try
        {
            if (parse(File.ReadAllBytes(file)) is { } value)
                return value;
        }
        catch (Exception e) when (AtomicFile.IsFileError(e)
            || e is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            reason = e.Message;
        }

        try
        {
            EngineLog.Warning($"Cannot read {file}, kept as {SetAside(file)}: {reason}");
        }
        catch (Exception e) when (AtomicFile.IsFileError(e))
        {
            m_unreadable.Add(file);
            EngineLog.Warning($"Cannot read {file}: {reason}");
        }
        return null;
    }

    /// <summary>The log belongs to the main thread, and one message serves for a whole run of failures.</summary>
    private void ReportFailure()
    {
        if (Interlocked.Exchange(ref m_failure, null) is { } message)
            EngineLog.Error(message);
    }

    private bool WriteUnwritten()
    {
        lock (m_diskLock)
        {
            if (Volatile.Read(ref m_unwritten) is not { } contents)
                return true;

            bool written = TryWrite(contents);
            lock (m_queueLock)
            {
                if (!written)
                    m_writer?.Change(RetryDelay, Timeout.InfiniteTimeSpan);
                else if (m_unwritten == contents)
                    m_unwritten = null;
            }
            return written;
        }
    }

    private bool TryWrite(byte[] contents)
    {
        try
        {
            // What could not be moved out of the way when it was read must still never be overwritten.
            foreach (string file in m_unreadable.Where(File.Exists))
                SetAside(file);
            m_unreadable.Clear();

            AtomicFile.Write(path, contents);
            m_isFailing = false;
        }
        catch (Exception e) when (AtomicFile.IsFileError(e))
        {
            if (!m_isFailing)
                m_failure = $"Cannot save {path}; the last saved copy is kept: {e.Message}";
            m_isFailing = true;
        }
        return !m_isFailing;
    }

    private static string SetAside(string file)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.unreadable-{n}").First(name => !Path.Exists(name));
        File.Move(file, aside);
        return aside;
    }
}
