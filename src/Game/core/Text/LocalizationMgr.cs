namespace Solitaire;

/// <summary>The game's side of the engine's term tables.</summary>
public sealed class LocalizationMgr : TSingleton<LocalizationMgr>
{
    public string GetText(string key) => Terms.Get(key) is { Length: > 0 } text ? text : key;
}
