using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Solitaire;

/// <summary>Typed reads of parsed JSON that answer the caller's default when a member is missing or of another kind.</summary>
public static class JsonHelper
{
    // A repeated name would otherwise pass the parser and throw at the first read.
    private static readonly JsonDocumentOptions s_options = new() { AllowDuplicateProperties = false };

    /// <summary>Null unless the text is a well-formed object or array.</summary>
    public static JsonNode? ToObject(string? json)
    {
        if (!RoughValidation(json))
            return null;

        try
        {
            return JsonNode.Parse(json, documentOptions: s_options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A cheap check that the text opens and closes like an object or array. Blank text is left to the parser.</summary>
    public static bool RoughValidation([NotNullWhen(true)] string? json) =>
        json is { Length: > 1 } && json.AsSpan().Trim() is [] or ['{', .., '}'] or ['[', .., ']'];

    public static bool ContainsKey([NotNullWhen(true)] JsonNode? data, string key) =>
        data is JsonObject members && members.ContainsKey(key);

    public static JsonNode? GetJsonData(JsonNode? data, string key) => (data as JsonObject)?[key];

    [return: NotNullIfNotNull(nameof(defaults))]
    public static string? GetString(JsonNode? data, string key, string? defaults = "") =>
        GetJsonData(data, key) is JsonValue value && value.TryGetValue(out string? text) ? text : defaults;

    /// <summary>A number counts as true unless it is 0.</summary>
    public static bool GetBool(JsonNode? data, string key, bool defaults = false)
    {
        var node = GetJsonData(data, key);
        if (AsDouble(node) is { } number)
            return (float)number != 0;
        return node is JsonValue value && value.TryGetValue(out bool flag) ? flag : defaults;
    }

    /// <summary>Without a key, reads <paramref name="data"/> itself. A longer whole number gives its low 32 bits.</summary>
    public static int GetInt(JsonNode? data, string? key, int defaults = 0)
    {
        var node = string.IsNullOrEmpty(key) ? data : GetJsonData(data, key);
        return (int?)AsLong(node) ?? (int?)AsDouble(node) ?? defaults;
    }

    public static long GetLong(JsonNode? data, string key, long defaults = 0)
    {
        var node = GetJsonData(data, key);
        return AsLong(node) ?? (long?)AsDouble(node) ?? defaults;
    }

    public static float GetFloat(JsonNode? data, string key, float defaults = 0) => (float)GetDouble(data, key, defaults);

    public static double GetDouble(JsonNode? data, string key, double defaults = 0) =>
        AsDouble(GetJsonData(data, key)) ?? defaults;

    private static long? AsLong(JsonNode? node) =>
        long.TryParse(NumberText(node), CultureInfo.InvariantCulture, out long number) ? number : null;

    private static double? AsDouble(JsonNode? node) =>
        double.TryParse(NumberText(node), CultureInfo.InvariantCulture, out double number) ? number : null;

    // Going through the text reads parsed nodes and nodes built from any numeric type alike.
    private static string? NumberText(JsonNode? node) =>
        node?.GetValueKind() == JsonValueKind.Number ? node.ToJsonString() : null;
}
