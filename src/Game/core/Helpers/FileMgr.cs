using System.Text.Json.Nodes;

namespace Solitaire;

/// <summary>Text files that hold one record a line.</summary>
public static class FileMgr
{
    /// <summary>Appends a line, creating the file when it is missing.</summary>
    public static void WriteFile(string path, string name, string info) => File.AppendAllLines(Path.Join(path, name), [info]);

    /// <summary>Null when the file cannot be read.</summary>
    public static List<string>? ReadFile(string path, string name)
    {
        try
        {
            return [.. File.ReadLines(Path.Join(path, name))];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static void DeleteFile(string path, string name) => File.Delete(Path.Join(path, name));

    /// <summary>Rewrites the file with its lines in the order of <see cref="SortFunc"/>.</summary>
    public static void SortWinData(string path, string name)
    {
        if (ReadFile(path, name) is not { } lines)
            return;

        lines.Sort(SortFunc);
        File.WriteAllLines(Path.Join(path, name), lines);
    }

    /// <summary>Orders JSON arrays or objects by their last element, a whole number.</summary>
    public static int SortFunc(string a, string b) => LastNumber(a).CompareTo(LastNumber(b));

    /// <summary>The pieces of a shipped text file, without the first empty one.</summary>
    public static List<string>? ReadResourcesFile(string path, char separator)
    {
        string file = Path.Join(App.ContentFolder, path);
        if (!File.Exists(file))
            return null;

        List<string> pieces = [.. File.ReadAllText(file).Split(separator)];
        pieces.Remove("");
        return pieces;
    }

    private static int LastNumber(string line)
    {
        var last = JsonHelper.ToObject(line) switch
        {
            JsonArray elements => elements.LastOrDefault(),
            JsonObject members => members.LastOrDefault().Value,
            _ => null,
        };
        return JsonHelper.GetInt(last, null);
    }
}
