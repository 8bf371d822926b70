/*
 * Writes and checks the JSON of saved steps. The readers build on each other: ReadCard and
 * ReadPile go through Read and ReadEnum, then look the number up in the given table, and a
 * mismatch ends in the exception made by Expected.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Solitaire.CardGame;

/// <summary>The JSON idioms of steps and operations. A read of anything else is a <see cref="FormatException"/>.</summary>
internal static class StepJson
{
    /// <summary>An object whose one member is named after the kind of its value, as in <c>{"1":51}</c>.</summary>
    public static JsonObject Tagged(int kind, ISerializable value) =>
        new() { [kind.ToString(CultureInfo.InvariantCulture)] = value.Serialize() };

    /// <summary>
    /// The name must be plain digits, since NumberStyles.None refuses signs and spaces. A null
    /// value is refused too, so operations without data write 0.
    /// </summary>
    public static (int kind, JsonNode value) ReadTagged(JsonNode? json) =>
        json is JsonObject { Count: 1 } tagged && tagged.GetAt(0) is (var name, { } value)
        && int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out int kind)
            ? (kind, value)
            : throw Expected("an object with one numbered member");

    public static JsonArray ReadArray(JsonNode? json, int? length = null) =>
        json is JsonArray array && (length == null || array.Count == length) ? array : throw Expected("an array");

    public static T Read<T>(JsonNode? json) =>
        json is JsonValue value && value.TryGetValue(out T? result) ? result : throw Expected(typeof(T).Name);

    /// <summary>
    /// Any int converts to an enum, so IsDefined is what rejects unknown numbers such as 7 for a
    /// region type.
    /// </summary>
    public static TEnum ReadEnum<TEnum>(JsonNode? json) where TEnum : struct, Enum =>
        Enum.ToObject(typeof(TEnum), Read<int>(json)) is TEnum value && Enum.IsDefined(value)
            ? value
            : throw Expected(typeof(TEnum).Name);

    /// <summary>
    /// An index outside 0 to 51 yields null here, and so the FormatException.
    /// </summary>
    public static Card ReadCard(Table table, JsonNode? json) =>
        table.cards.ElementAtOrDefault(Read<int>(json)) ?? throw Expected("a card index");

    /// <summary>
    /// Hint passes ReadEnum but has no pile, so GetPile returns null and the read fails.
    /// </summary>
    public static Pile ReadPile(Table table, JsonNode? regionType, JsonNode? pileIndex) =>
        table.GetPile(ReadEnum<SolitaireRegion.Type>(regionType), Read<int>(pileIndex)) ?? throw Expected("a pile");

    public static FormatException Expected(string what) => new($"Expected {what} in a saved step.");
}
