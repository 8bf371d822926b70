using System.Security.Cryptography;
using System.Text;

namespace Engine;

/// <summary>Downloaded bundles on disk: one version of each, keyed by its name and its 128-bit hash.</summary>
public static class BundleCache
{
    private const int kHashDigits = 32;

    private static string? s_folder;

    static BundleCache() => App.Stopped += () => (s_folder, Roots) = (null, []);

    /// <summary>The addresses that bundles are downloaded from. With none, every download fails at once.</summary>
    public static IReadOnlyList<string> Roots { get; set; } = [];

    public static string Folder
    {
        get => s_folder ?? Path.Combine(App.DataFolder, "bundles");
        set => s_folder = value;
    }

    internal static Bundle? Find(string name, string? hash) => IsHash(hash) ? Bundle.FromFile(FileOf(name, hash)) : null;

    /// <summary>Keeps nothing without a hash. A failed write only costs another download.</summary>
    internal static void Store(string name, string? hash, byte[] bytes)
    {
        if (!IsHash(hash))
            return;
        try
        {
            foreach (var older in Directory.CreateDirectory(Folder).GetFiles(KeyOf(name) + "*"))
                older.Delete();
            AtomicFile.Write(FileOf(name, hash), bytes);
        }
        catch (Exception problem) when (AtomicFile.IsFileError(problem))
        {
            EngineLog.Warning($"Cannot keep the bundle \"{name}\": {problem.Message}");
        }
    }

    // Names and hashes come from a server. Only hexadecimal digits reach a path, so neither can lead out of the folder.
    private static bool IsHash(string? hash) => hash is { Length: kHashDigits } && hash.All(char.IsAsciiHexDigit);

    private static string KeyOf(string name) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name)));

    private static string FileOf(string name, string? hash) => Path.Combine(Folder, $"{KeyOf(name)}-{hash?.ToLowerInvariant()}");
}
