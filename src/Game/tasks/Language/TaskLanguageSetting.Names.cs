namespace Solitaire;

partial class TaskLanguageSetting
{
    /// <summary>What each language calls itself, by its English name. Only these are offered.</summary>
    private static readonly Dictionary<string, string> s_ownNames = new()
    {
        ["English"] = "English",
        ["Spanish"] = "Español",
        ["French"] = "Français",
        ["Portuguese"] = "Português",
        ["German"] = "Deutsch",
        ["Russian"] = "Русский",
        ["Swedish"] = "Svenska",
        ["Italian"] = "Italiano",
        ["Norwegian"] = "Norsk",
        ["Finnish"] = "Suomi",
        ["Dutch"] = "Nederlands",
        ["Vietnamese"] = "Tiếng việt",
        ["Korean"] = "한국어",
        ["Japanese"] = "日本語",
        ["Chinese"] = "简体中文",
        ["Chinese (Traditional)"] = "繁體中文",
        ["Turkish"] = "Türkçe",
    };

    public static LanguageInfo? GetLanguageInfoOfLanguageEnName(string enName, bool bLogError)
    {
        if (Terms.Find(enName) is { } language && s_ownNames.TryGetValue(enName, out string? ownName))
            return new LanguageInfo(language, ownName);

        string message = "Can't Find the name or font config of language: " + enName;
        if (bLogError)
            Log.e(message);
        else
            Log.i(message);
        return null;
    }

    /// <summary>A language on offer, with the name that it gives itself.</summary>
    public sealed record LanguageInfo(Language language, string languageRealName)
    {
        public string languageEnName => language.Name;

        /// <summary>For <see cref="Text.LanguageCode"/>: the engine knows a language's fonts by its code.</summary>
        public string languageDefaultFontName => language.Code;
    }
}
