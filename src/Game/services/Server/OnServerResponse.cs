using System.Text.Json.Nodes;

namespace Solitaire;

/// <summary>The outcome of a request: the reply (null when it was empty) or an error, and the body that was sent.</summary>
public delegate void OnServerResponse(JsonNode? result, string? error, JsonObject postData);
