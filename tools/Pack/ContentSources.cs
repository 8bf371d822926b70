/*
 * Gathers the packer's input into one list: the asset files under the content folder, then, unless
 * only files are wanted, pictures from the art generators and sounds from SoundBook. A table of
 * rules turns a file's sub-folder into its bundle name. The text asset that lists the bundles is
 * made last, because it is derived from the sources found before it.
 */
using System.Text;
using System.Text.Json;

namespace Solitaire.Pack;

/// <summary>Finds every asset, written or generated, and says which bundle it goes to.</summary>
internal static class ContentSources
{
    private const string kResourceBundle = "resources";

    /// <summary>For each folder of sources, the bundle that one of its sub-folders goes to.</summary>
    private static readonly (string Folder, Func<string, string> BundleOf)[] s_folders =
    [
        ("art", sub => sub.StartsWith("ui/", StringComparison.Ordinal) ? "ui" : sub),
        ("tables", sub => sub),
        ("deals", sub => "datas/solitaire/" + sub),
        ("text", _ => "text"),
        ("resources", _ => kResourceBundle),
    ];

    public static List<AssetSource> Collect(string contentFolder, bool filesOnly)
    {
        List<AssetSource> sources = [.. Files(contentFolder)];
        if (!filesOnly)
            sources.AddRange([.. GeneratedArt(contentFolder), .. SoundBook.Synthesise()]);
        sources.Add(LocalBundleList(sources));
        return sources;
    }

    /// <summary>
    /// The folders between root and file, joined by '/', go to the rule: art/ui/icons/ok.svg gives
    /// "ui/icons", which becomes "ui". An underscore at the start of the file's name, or of a
    /// folder below the root, leaves the file out.
    /// </summary>
    private static IEnumerable<AssetSource> Files(string contentFolder) =>
        from rule in s_folders
        let root = Path.Combine(contentFolder, rule.Folder)
        where Directory.Exists(root)
        from file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
        let steps = Path.GetRelativePath(root, file).Split(Path.DirectorySeparatorChar)
        where IsAsset(file) && !steps.Any(step => step.StartsWith('_'))
        select Read(file, rule.BundleOf(string.Join('/', steps[..^1])));

    /// <summary>
    /// Files ending in .solutions.txt have the extension .txt too, so they need an exclusion of
    /// their own.
    /// </summary>
    private static bool IsAsset(string file) =>
        Path.GetExtension(file) is ".svg" or ".json" or ".txt" && !file.EndsWith(".solutions.txt", StringComparison.Ordinal);

    private static AssetSource Read(string file, string bundle)
    {
        // A file directly in art or tables has no sub-folder, so its rule gives an empty name.
        if (bundle == "")
            throw new ContentException(file, "belongs in a folder named after its bundle");

        byte[] data = File.ReadAllBytes(file);
        if (Path.GetExtension(file) == ".json")
            CheckJson(file, data);
        var kind = Path.GetExtension(file) == ".svg" ? AssetKind.Picture : AssetKind.Text;
        // The extension is dropped, so ok.svg and ok.json in one bundle share a name, which Packer
        // refuses.
        return new AssetSource(bundle, Path.GetFileNameWithoutExtension(file), kind, data, file);
    }

    private static void CheckJson(string file, byte[] data)
    {
        try
        {
            // Parsed only to find faults while the path is at hand; the bytes are packed as they
            // were read.
            JsonDocument.Parse(data).Dispose();
        }
        catch (JsonException problem)
        {
            throw new ContentException(file, problem.Message);
        }
    }

    /// <summary>
    /// A new generator needs no registration, only a public constructor without parameters for
    /// CreateInstance.
    /// </summary>
    private static IEnumerable<AssetSource> GeneratedArt(string contentFolder) =>
        from type in typeof(IArtGenerator).Assembly.GetTypes()
        where type.IsAssignableTo(typeof(IArtGenerator)) && !type.IsAbstract
        from art in (Activator.CreateInstance(type) as IArtGenerator)?.Generate(contentFolder) ?? []
        let origin = $"{type.Name} {art.Bundle}/{art.Name}"
        select new AssetSource(art.Bundle, art.Name, AssetKind.Picture, Encoding.UTF8.GetBytes(art.Svg), origin);

    private static AssetSource LocalBundleList(IEnumerable<AssetSource> sources)
    {
        // Sorting keeps the text independent of the order of the sources: ui, cards, ui gives two
        // lines, cards and then ui.
        var lines = sources.Select(source => source.Bundle + "\n").Distinct().Order(StringComparer.Ordinal);
        byte[] text = Encoding.UTF8.GetBytes(string.Concat(lines));
        return new AssetSource(kResourceBundle, "LocalResourceConfig", AssetKind.Text, text, "the list of local bundles");
    }
}
