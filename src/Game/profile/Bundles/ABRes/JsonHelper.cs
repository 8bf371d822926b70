using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Solitaire.ABRes;

/// <summary>Parses downloaded text, which may be anything from an error page to half a file.</summary>
public static class JsonHelper
{
    public static bool RoughValidation([NotNullWhen(true)] string? json) => json?.Trim() is ['{', .., '}'] or ['[', .., ']'];

    /// <summary>Null for text that is not JSON; only text that looked like JSON is worth an error in the log.</summary>
    public static JsonNode? ToObject(string? json)
    {
        if (!RoughValidation(json))
            return null;
        try
        {
            return JsonNode.Parse(json, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });
        }
        catch (JsonException problem)
        {
            EngineLog.Error(problem.Message);
            EngineLog.Error(problem.StackTrace ?? "");
            return null;
        }
    }
}
