namespace Solitaire;

/// <summary>Turns a term into text of the current language.</summary>
public static class Loc
{
    /// <summary>The term itself when it has no translation.</summary>
    public static string Get(string key) => LocalizationMgr.S.GetText(key);
}
