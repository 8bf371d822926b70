/*
 * Turns the list of sources into bundle files and returns the entries by bundle for the exporter.
 * Pack checks the names and bakes the pictures before it touches the output, so content refused in
 * either step leaves the old bundles in place. It then removes bundles that an earlier run wrote
 * and this one lacks, and writes the rest. The list of names in the cache folder carries that
 * knowledge from run to run.
 */
using System.Text;

namespace Solitaire.Pack;

/// <summary>Brings a folder of bundles up to date, touching only the files whose contents change.</summary>
internal sealed class Packer(string outputFolder)
{
    /// <summary>
    /// With a separator left at the end, "-cache" would name a folder inside the output instead of
    /// one beside it.
    /// </summary>
    private readonly string m_outputFolder = Path.TrimEndingDirectorySeparator(outputFolder);

    /// <summary>
    /// Beside the output, and owned by the packer: pictures already baked, and the names of the bundles written.
    /// </summary>
    private string CacheFolder => m_outputFolder + "-cache";

    public ILookup<string, BundleEntry> Pack(IReadOnlyList<AssetSource> sources)
    {
        CheckNames(sources);
        var pictures = new PictureCache(Path.Combine(CacheFolder, "pictures"));
        var entries = pictures.Bake(sources.Where(source => source.Kind == AssetKind.Picture));
        // Ordered by name so that a bundle's bytes don't depend on the order of the sources. Only
        // pictures have a baked entry; text and sounds go in with their data as it is.
        var bundles = sources.OrderBy(source => source.Name, StringComparer.Ordinal).ToLookup(
            source => source.Bundle,
            source => entries.GetValueOrDefault(source) ?? new BundleEntry(source.Name, source.Kind, source.Data));

        // Must come before writing: an old bundle "cards" is a file where the new "cards/red"
        // needs a folder.
        RemoveBundlesOtherThan([.. bundles.Select(bundle => bundle.Key)]);
        foreach (var bundle in bundles)
            Write(bundle.Key, BundleFormat.Write([.. bundle]));
        return bundles;
    }

    private static void CheckNames(IReadOnlyList<AssetSource> sources)
    {
        var seen = new Dictionary<(string, string), AssetSource>();
        foreach (var source in sources)
        {
            var key = (source.Bundle, source.Name.ToLowerInvariant());
            if (!seen.TryAdd(key, source))
                throw new ContentException(source.Origin, $"has the same name in \"{source.Bundle}\" as {seen[key].Origin}");
        }

        // Bundles become files, and a path can't be both file and folder, so "ui" and "ui/icons"
        // clash. The added slash lets "ui" and "uix" pass.
        var bundles = sources.DistinctBy(source => source.Bundle).ToList();
        foreach (var source in bundles)
        {
            if (bundles.Find(other => other.Bundle.StartsWith(source.Bundle + "/", StringComparison.Ordinal)) is { } inner)
                throw new ContentException(source.Origin, $"\"{source.Bundle}\" is also the folder of \"{inner.Bundle}\"");
        }
    }

    private void RemoveBundlesOtherThan(string[] names)
    {
        string list = Path.Combine(CacheFolder, "bundles.txt");
        // Only names on the list are deleted, so other files in the output folder stay.
        foreach (string name in File.Exists(list) ? File.ReadAllLines(list).Except(names) : [])
        {
            var file = new FileInfo(Path.Combine(m_outputFolder, name));
            if (!file.Exists)
                continue;
            file.Delete();
            if (file.Directory is { } folder && !folder.EnumerateFileSystemInfos().Any())
                folder.Delete();
        }
        // Relies on PictureCache.Bake having created the cache folder. Saved before the bundles
        // are written, so that after a failed write the next run still knows their names.
        File.WriteAllLines(list, names);
    }

    private void Write(string name, byte[] bytes)
    {
        // Encrypted before the comparison below, which needs the bytes as they lie on disk.
        if (name.Contains(AesStream.kEncryptedMarker, StringComparison.Ordinal))
            bytes = Encrypt(bytes, name);

        var file = new FileInfo(Path.Combine(m_outputFolder, name));
        if (file.Exists && File.ReadAllBytes(file.FullName).AsSpan().SequenceEqual(bytes))
            return;
        file.Directory?.Create();
        File.WriteAllBytes(file.FullName, bytes);
    }

    private static byte[] Encrypt(byte[] bytes, string name)
    {
        var result = new MemoryStream();
        using var cipher = new AesStream(result, Encoding.UTF8.GetBytes(name));
        cipher.Write(bytes);
        return result.ToArray();
    }
}
