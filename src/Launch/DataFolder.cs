namespace Solitaire.Launch;

/// <summary>A data folder, held by one running game at a time. The system frees the lock however the process ends.</summary>
internal sealed class DataFolder : IDisposable
{
    // How a file that another process has locked is reported on Linux, macOS and Windows.
    private static readonly int[] s_lockedResults = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream m_lock;

    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            m_lock = new FileStream(Path.Combine(FullPath, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException e) when (s_lockedResults.Contains(e.HResult))
        {
            throw new LaunchException($"The game is already running with the data folder \"{path}\".");
        }
        catch (Exception e) when (AtomicFile.IsFileError(e) || e is ArgumentException)
        {
            throw new LaunchException($"Cannot use the data folder \"{path}\": {e.Message}");
        }
    }

    public string FullPath { get; }

    public void Dispose() => m_lock.Dispose();
}
