using System.Text;

namespace Engine;

/// <summary>Replaces a file so that a crash at any moment leaves the old contents or the new ones.</summary>
public static class AtomicFile
{
    public static string BackupPath(string path) => path + ".bak";

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>The file that is replaced stays as <see cref="BackupPath"/>. Throws what the file system throws.</summary>
    public static void Write(string path, byte[] contents)
    {
        string temporary = path + ".tmp";
        new FileInfo(path).Directory?.Create();
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Replace(temporary, path, BackupPath(path));
        else
            File.Move(temporary, path);
    }

    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
