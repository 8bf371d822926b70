using System.Globalization;

namespace Engine;

/// <summary>A display language: the code that names its text file, its English name and the culture of its dates.</summary>
public sealed record Language(string Code, string Name, string CultureName)
{
    public static readonly Language English = new("en", "English", "en-US");

    internal static readonly Language[] s_all =
    [
        English,
        new("es", "Spanish", "es-ES"),
        new("fr", "French", "fr-FR"),
        new("pt", "Portuguese", "pt-BR"),
        new("de", "German", "de-DE"),
        new("ru", "Russian", "ru-RU"),
        new("sv", "Swedish", "sv-SE"),
        new("it", "Italian", "it-IT"),
        new("nb", "Norwegian", "nb-NO"),
        new("fi", "Finnish", "fi-FI"),
        new("nl", "Dutch", "nl-NL"),
        new("vi", "Vietnamese", "vi-VN"),
        new("ko", "Korean", "ko-KR"),
        new("ja", "Japanese", "ja-JP"),
        new("zh-Hans", "Chinese", "zh-CN"),
        new("zh-Hant", "Chinese (Traditional)", "zh-TW"),
        new("tr", "Turkish", "tr-TR"),
    ];

    public CultureInfo Culture => CultureInfo.GetCultureInfo(CultureName);

    /// <summary>The language that serves a tag such as "pt-PT" or "zh-HK"; null when none does.</summary>
    public static Language? ForLocale(string locale)
    {
        string[] parts = locale.ToLowerInvariant().Split('-');
        string code = parts[0] switch
        {
            "no" or "nn" => "nb",
            "zh" when !parts.Contains("hans") && parts.Any(part => part is "hant" or "tw" or "hk" or "mo") => "zh-Hant",
            "zh" => "zh-Hans",
            string other => other,
        };
        return s_all.FirstOrDefault(language => language.Code == code);
    }
}
