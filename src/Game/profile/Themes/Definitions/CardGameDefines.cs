/*
 * Parses the background table from JSON and joins it with the items fixed in code into one
 * component, which Of exposes by theme type. DataMgr builds it from BuiltIn, may swap tableThemes
 * for a stored or downloaded table, and calls ResetSelfDefaultSetting last, because that call
 * edits whichever arrays are in place by then.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Solitaire.CardGame;

/// <summary>The definitions of all theme items. Backgrounds come from a JSON table that a download may replace.</summary>
public sealed partial class CardGameDefines(TableTheme[] tableThemes) : Component
{
    public const string kBundle = "gamedefines";
    public const string kWebName = "CardGameDefinesWeb";

    public TableTheme[] tableThemes { get; set; } = tableThemes;

    /// <summary>Null unless the text is a table of at least one background, all of them complete.</summary>
    public static CardGameDefines? Parse(string? json)
    {
        if (JsonHelper.GetJsonData(JsonHelper.ToObject(json), "tableThemes") is not JsonArray { Count: > 0 } rows)
            return null;
        // An incomplete row parses to null and OfType drops it, so the count check below refuses
        // the whole table: 12 rows with one bad give 11, hence null.
        TableTheme[] tables = [.. rows.Select(ParseBackground).OfType<TableTheme>()];
        return tables.Length == rows.Count ? new(tables) : null;
    }

    /// <summary>The copy that ships with the game.</summary>
    public static CardGameDefines BuiltIn() =>
        Parse(ResMgr.S.LoadAsset<string>(kBundle, kWebName))
        ?? throw new InvalidDataException($"{kWebName} is missing or damaged.");

    public IReadOnlyList<Theme> Of(Theme.Type type) => type switch
    {
        Theme.Type.CardFace => cardFaces,
        Theme.Type.CardBack => cardBacks,
        Theme.Type.TableBg => tableThemes,
        Theme.Type.TableEffect => effectThemes,
        Theme.Type.WinAnimation => winAnimationThemes,
        _ => [],
    };

    /// <summary>Gives the default face, back and background the look of the second UI group; ids and orders stay.</summary>
    public void ResetSelfDefaultSetting()
    {
        var items = ThemeItemsDefines.S;
        ReplaceFirst(cardFaces, items.themeItemCardFaceInfo, cardGameDefineABTest.cardFace);
        ReplaceFirst(cardBacks, items.themeItemCardBackInfo, cardGameDefineABTest.cardBack);
        ReplaceFirst(tableThemes, items.themeItemBackgroundInfo, cardGameDefineABTest.tableTheme);
    }

    private static void ReplaceFirst<T>(T[] definitions, ThemeItemInfo info, T replacement) where T : Theme
    {
        // Finds the item that comes first in the orders, wherever it stands in the array. With "2"
        // first among the faces, the substitute takes slot 1 and the id "2", so saved positions
        // and ids still fit. A second run finds the substitute itself and changes nothing.
        int index = Array.FindIndex(definitions, definition => definition.id == info.orders.FirstOrDefault());
        if (index < 0)
            return;
        replacement.id = definitions[index].id;
        definitions[index] = replacement;
    }

    private static TableTheme? ParseBackground(JsonNode? row)
    {
        if (Text("id") is not { } id || Text("abName") is not { } bundle || Text("thumbnail") is not { } thumbnail)
            return null;
        if (Tone("main") is not { } main || Tone("light") is not { } light || Tone("dark") is not { } dark)
            return null;
        return new()
        {
            id = id,
            abName = bundle,
            description = Text("description") ?? "",
            backgroundThumbnailABName = thumbnail,
            themeUiInfo = UITheme.ThemeInfo.Derive(main, light, dark),
        };

        // Text that TableThemeText cannot hold counts as missing, since SerializeDefines writes
        // the themes in that format. A required field then costs the whole row, while a
        // description just becomes empty.
        string? Text(string key) => JsonHelper.GetString(row, key) is var text && TableThemeText.CanHold(text) ? text : null;

        // Takes bare hex digits such as "1E9E86"; a "#" or "0x" prefix fails to parse and so
        // rejects the row.
        Color? Tone(string key) =>
            uint.TryParse(Text(key), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint rgb) ? Color.Hex(rgb) : null;
    }
}
