using System.Globalization;

namespace Solitaire;

/// <summary>Turns a term into text of the current language.</summary>
public static class Loc
{
    /// <summary>The term itself when it has no translation.</summary>
    public static string Get(string key) => LocalizationMgr.S.GetText(key);

    /// <summary>The text with its places {0}, {1} and so on filled in.</summary>
    public static string Format(string key, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), values);
}
