using System.Text;

namespace Engine;

/// <summary>
/// A named set of assets, held in memory: texts (as <see cref="string"/>), <see cref="Sprite"/>s and <see cref="SoundClip"/>s.
/// Asset names have no extension and match in any case.
/// </summary>
public sealed class Bundle
{
    private readonly Dictionary<string, Lazy<object?>> m_assets = new(StringComparer.OrdinalIgnoreCase);

    private Bundle(List<BundleEntry> entries)
    {
        foreach (var entry in entries)
            m_assets[entry.Name] = new Lazy<object?>(() => Decode(entry));
    }

    public IReadOnlyCollection<string> AssetNames => m_assets.Keys;

    /// <summary>Whether a name, which may come from outside, stays inside the folder that it is appended to.</summary>
    public static bool IsValidName(string name) =>
        name.Split('/').All(step => step is not ("" or "." or "..") && !step.AsSpan().ContainsAny('\\', ':', '\0'));

    /// <summary>Where the bundle of that name lies when it is shipped with the program.</summary>
    public static string LocalPath(string name) => Path.Join(App.ContentFolder, name);

    /// <summary>Reads a shipped bundle that is not encrypted.</summary>
    public static Bundle? Open(string name) => IsValidName(name) ? FromFile(LocalPath(name)) : null;

    /// <summary>Null when the file cannot be read or is not a bundle.</summary>
    public static Bundle? FromFile(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            using var file = File.OpenRead(path);
            return FromStream(file);
        }
        catch (Exception problem) when (AtomicFile.IsFileError(problem))
        {
            EngineLog.Warning($"Cannot read the bundle {path}: {problem.Message}");
            return null;
        }
    }

    /// <summary>Reads a seekable stream, which is not needed afterwards. Null when it does not hold a whole bundle.</summary>
    public static Bundle? FromStream(Stream stream) => BundleFormat.Read(stream) is { } entries ? new Bundle(entries) : null;

    /// <summary>The same object every time; null when there is no such asset of that type.</summary>
    public T? Load<T>(string name) where T : class => m_assets.GetValueOrDefault(name)?.Value as T;

    /// <summary>Hands over the asset, or null, in a later frame.</summary>
    public void LoadAsync(string name, Action<object?> onLoaded) => App.Post(() => onLoaded(Load<object>(name)));

    private static object? Decode(BundleEntry entry)
    {
        var slice = new Edges(Left: entry.Slice.X, Top: entry.Slice.Y, Right: entry.Slice.Z, Bottom: entry.Slice.W);
        return entry.Kind switch
        {
            AssetKind.Text => Encoding.UTF8.GetString(entry.Data),
            AssetKind.Picture => Sprite.FromPicture(entry.Name, entry.Size, entry.Data, slice),
            AssetKind.Image => Sprite.FromImage(entry.Name, entry.Size, entry.Data, slice),
            AssetKind.Sound => SoundClip.FromPcm(entry.Name, entry.Data),
            _ => null,
        };
    }
}
