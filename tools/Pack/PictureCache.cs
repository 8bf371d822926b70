using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Solitaire.Pack;

/// <summary>Keeps baked pictures under the hash of their SVG, so that only new or changed art is baked.</summary>
internal sealed class PictureCache(string folder)
{
    private const int kThreads = 3;

    /// <summary>Bakes what is not in the cache, and drops from it what is no longer asked for.</summary>
    public IReadOnlyDictionary<AssetSource, BundleEntry> Bake(IEnumerable<AssetSource> sources)
    {
        Directory.CreateDirectory(folder);
        var byFile = sources.ToLookup(FileOf);
        var entries = new ConcurrentDictionary<AssetSource, BundleEntry>();
        try
        {
            Parallel.ForEach(byFile, new ParallelOptions { MaxDegreeOfParallelism = kThreads }, alike =>
            {
                var entry = Read(alike.Key) ?? BakeInto(alike.Key, alike.First());
                foreach (var source in alike)
                    entries[source] = entry with { Name = source.Name };
            });
        }
        catch (AggregateException all) when (all.InnerException is ContentException first)
        {
            throw first;
        }

        foreach (string file in Directory.GetFiles(folder).Where(file => !byFile.Contains(file)))
            File.Delete(file);
        return entries;
    }

    private string FileOf(AssetSource source) =>
        Path.Combine(folder, Convert.ToHexString(SHA1.HashData([.. Encoding.UTF8.GetBytes(SvgBaker.Version), .. source.Data])));

    private static BundleEntry? Read(string file) =>
        File.Exists(file) ? BundleFormat.Read(new MemoryStream(File.ReadAllBytes(file)))?.FirstOrDefault() : null;

    private static BundleEntry BakeInto(string file, AssetSource source)
    {
        var entry = SvgBaker.Bake(source);
        File.WriteAllBytes(file, BundleFormat.Write([entry]));
        return entry;
    }
}
