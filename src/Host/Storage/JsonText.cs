using System.Text.Json;
using System.Text.Json.Nodes;

namespace Solitaire.Host;

/// <summary>Reads JSON that the game hands over as text.</summary>
internal static class JsonText
{
    /// <summary>The object in the text; null when it holds anything else.</summary>
    public static JsonObject? ToObject(string? text)
    {
        if (text is null || !text.AsSpan().TrimStart().StartsWith('{'))
            return null;

        try
        {
            return JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
