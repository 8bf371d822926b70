/*
 * Copies sequences into new JSON arrays at once, so a source list may be cleared afterwards.
 */
namespace Solitaire.Playtest;

/// <summary>Sequences as JSON arrays.</summary>
internal static class JsonLists
{
    public static JsonArray ToJson(this IEnumerable<string> texts) => texts.Select(text => JsonValue.Create(text)).ToJson();

    public static JsonArray ToJson(this IEnumerable<JsonNode?> nodes) => [.. nodes];
}
