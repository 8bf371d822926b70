using System.Text.Json.Nodes;

namespace Solitaire;

/// <summary>Reads the JSON texts that cross the bridge.</summary>
internal static class NativeJson
{
    /// <summary>True for a text too short to hold anything, such as "{}" or "[]".</summary>
    public static bool IsBlank(string? text) => text is null || text.Length < 3;

    /// <summary>The parsed text; null when it is blank or not valid JSON.</summary>
    public static JsonNode? Parse(string? text) => IsBlank(text) ? null : JsonHelper.ToObject(text);
}
