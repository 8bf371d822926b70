using System.Globalization;

namespace Solitaire;

/// <summary>Downloaded files in the data folder, each named by a hash of its address.</summary>
public sealed class WebCache : TSingleton<WebCache>
{
    private readonly string m_path = Path.Combine(App.DataFolder, "WebCache");

    public static WebCache ShareInstance => S;

    public override void OnSingletonInit() => Directory.CreateDirectory(m_path);

    public string GetFilePath(string url) => Path.Combine(m_path, StableHash(url).ToString(CultureInfo.InvariantCulture));

    public string GetFileURL(string url) => "file://" + GetFilePath(url);

    public bool IsCached(string url) => File.Exists(GetFilePath(url));

    public void RemoveCached(string url) => File.Delete(GetFilePath(url));

    public void CacheBytes(string url, byte[] bytes) => File.WriteAllBytes(GetFilePath(url), bytes);

    // FNV-1a: the runtime's own string hash differs from one run to the next.
    private static int StableHash(string text) => (int)text.Aggregate(2166136261u, (hash, letter) => (hash ^ letter) * 16777619u);
}
