using System.Text.Json;

namespace Engine;

/// <summary>The texts of the game by term, in the player's language.</summary>
public static class Terms
{
    /// <summary>The preference that holds the code of the language that the player chose.</summary>
    public const string kLanguageKey = "Language";

    private const string kBundle = "text";

    private static readonly Dictionary<Language, Dictionary<string, string>> s_tables = [];
    private static Language? s_language;

    static Terms() => App.Stopped += () =>
    {
        s_tables.Clear();
        (s_language, Changed, Source) = (null, null, null);
    };

    public static event Action? Changed;

    public static IReadOnlyList<Language> Languages => Language.s_all;

    /// <summary>The device's language; English when that is not one of ours.</summary>
    public static Language SystemLanguage => Language.ForLocale(Device.Locale) ?? Language.English;

    /// <summary>The device's language until another is set, which is then remembered between runs.</summary>
    public static Language Language
    {
        get => s_language ??= Find(Preferences.GetString(kLanguageKey)) ?? SystemLanguage;
        set
        {
            bool isNew = value != Language;
            s_language = value;
            Preferences.SetString(kLanguageKey, value.Code);
            Preferences.Save();
            if (isNew)
                Changed?.Invoke();
        }
    }

    /// <summary>Gives a language's JSON in place of the packed one.</summary>
    internal static Func<Language, string?>? Source { get; set; }

    /// <summary>A language by its code or its English name.</summary>
    public static Language? Find(string codeOrName) =>
        Languages.FirstOrDefault(language => language.Code == codeOrName || language.Name == codeOrName);

    public static bool Has(string term) => Lookup(term, Language) != null;

    /// <summary>The text in a language (by default the current one), else in English, else the term itself.</summary>
    public static string Get(string term, Language? language = null) => Lookup(term, language ?? Language) ?? term;

    private static string? ReadPacked(Language language) => Bundle.Open(kBundle)?.Load<string>(language.Code);

    private static string? Lookup(string term, Language language) =>
        Table(language).GetValueOrDefault(term) is { Length: > 0 } text ? text
        : language == Language.English ? null
        : Lookup(term, Language.English);

    private static Dictionary<string, string> Table(Language language)
    {
        if (!s_tables.TryGetValue(language, out var table))
        {
            using var document = JsonDocument.Parse(Source?.Invoke(language) ?? ReadPacked(language) ?? "{}");
            table = document.RootElement.EnumerateObject().ToDictionary(term => term.Name, term => term.Value.ToString());
            s_tables[language] = table;
        }
        return table;
    }
}
