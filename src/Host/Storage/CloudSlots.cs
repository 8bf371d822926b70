using System.Security.Cryptography;
using System.Text;

namespace Solitaire.Host;

/// <summary>The cloud saves as files in one folder. Every failure is an <see cref="IOException"/> or a refused access.</summary>
internal sealed class CloudSlots(string folder)
{
    private const int kNameLength = 32;

    public string Folder => folder;

    /// <summary>The slot's text, empty when it was never written. A damaged slot gives way to its previous copy.</summary>
    public string Read(string kind, string id)
    {
        Directory.CreateDirectory(folder);
        string path = PathOf(kind, id);
        string text = ReadIfPresent(path);
        if (!File.Exists(path) || JsonText.ToObject(text) is not null)
            return text;

        string previous = ReadIfPresent(AtomicFile.BackupPath(path));
        return JsonText.ToObject(previous) is null ? text : previous;
    }

    public string Write(string kind, string id, string text)
    {
        AtomicFile.Write(PathOf(kind, id), text);
        return "";
    }

    private static string ReadIfPresent(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (FileNotFoundException)
        {
            return "";
        }
    }

    /// <summary>A hash stands for the id, so that no id can name a file outside the folder.</summary>
    private string PathOf(string kind, string id)
    {
        string hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(id)));
        return Path.Combine(folder, $"{kind}-{hash[..kNameLength]}.json");
    }
}
