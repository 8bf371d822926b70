/*
 * Turns table themes into one string and back. Format writes five parts for each theme, joined by
 * '-' and closed by '~'; Parse takes them apart from the outside in, through ParseTable,
 * ParseColor and Number. A failure at any depth travels up as null and voids the whole result.
 * Format does not test its texts, so a caller has to ask CanHold first.
 */
using System.Globalization;

namespace Solitaire.CardGame;

/// <summary>The stored form of the backgrounds: "id-bundle-description-thumbnailBundle-type,r,g,b,a;…~" for each.</summary>
internal static class TableThemeText
{
    /// <summary>Whether a text can stand in one of the four leading places.</summary>
    public static bool CanHold(string text) => text.Length > 0 && !text.AsSpan().ContainsAny('-', '~');

    public static string Format(IEnumerable<TableTheme> tables) => string.Concat(tables.Select(table =>
        $"{table.id}-{table.abName}-{table.description}-{table.backgroundThumbnailABName}-" +
        $"{string.Concat(table.themeUiInfo.colors.Select(FormatColor))}~"));

    /// <summary>Null unless the whole text parses: saves refer to positions, so no entry can be left out.</summary>
    public static TableTheme[]? Parse(string text) =>
        text.EndsWith('~') ? ParseAll(text[..^1].Split('~'), ParseTable) : null;

    private static string FormatColor(UITheme.ThemeColorGroup group)
    {
        var (r, g, b, a) = group.color;
        return FormattableString.Invariant($"{(int)group.type},{Round(r)},{Round(g)},{Round(b)},{Round(a)};");

        // Two decimals are kept, so 0.126 is stored as 0.13; a reloaded colour can differ slightly
        // from the one saved.
        static double Round(float channel) => Math.Round(channel, 2, MidpointRounding.ToEven);
    }

    private static TableTheme? ParseTable(string text)
    {
        // Exactly five parts: a stray '-', even the sign of a negative channel, fails the entry.
        if (text.Split('-') is not [var id, var bundle, var description, var thumbnailBundle, var colors])
            return null;
        if (ParseAll(colors.Split(';', StringSplitOptions.RemoveEmptyEntries), ParseColor) is not { } groups)
            return null;
        return new()
        {
            id = id,
            abName = bundle,
            description = description,
            backgroundThumbnailABName = thumbnailBundle,
            themeUiInfo = new(groups),
        };
    }

    private static UITheme.ThemeColorGroup? ParseColor(string text) =>
        text.Split(',').Select(Number).ToArray() is [{ } type, { } r, { } g, { } b, { } a]
            ? new((UITheme.ThemeType)type, new Color(r, g, b, a))
            : null;

    /// <summary>
    /// TryParse also accepts NaN and infinity; IsFinite keeps them out of the colours.
    /// </summary>
    private static float? Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : null;

    private static T[]? ParseAll<T>(string[] pieces, Func<string, T?> parse) where T : class
    {
        // OfType drops the nulls, so a shorter array means that some piece failed.
        T[] parsed = [.. pieces.Select(parse).OfType<T>()];
        return parsed.Length == pieces.Length ? parsed : null;
    }
}
