using System.Text;

namespace Solitaire;

public sealed partial class AesStream
{
    /// <summary>Opens a bundle that is shipped with the game; null when there is none of that name.</summary>
    public static Bundle? OpenLocalBundle(string abName) =>
        Bundle.IsValidName(abName) ? AssetBundleDecryption(Bundle.LocalPath(abName), abName, kEncryptedMarker) : null;

    /// <summary>
    /// Opens a bundle file, decrypting it when its name holds every marker of <paramref name="args"/>. The path has no say:
    /// the game may be installed under any folder.
    /// </summary>
    public static Bundle? AssetBundleDecryption(string filePath, string abName, params string[] args)
    {
        if (!args.All(abName.Contains))
            return Bundle.FromFile(filePath);

        try
        {
            using var stream = new AesStream(new MemoryStream(File.ReadAllBytes(filePath)), Encoding.UTF8.GetBytes(abName));
            return Bundle.FromStream(stream);
        }
        catch (Exception problem) when (AtomicFile.IsFileError(problem))
        {
            EngineLog.Error($"www.error:{problem.Message}");
            return null;
        }
    }
}
