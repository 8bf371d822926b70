using System.Text.Json.Nodes;

namespace Solitaire;

/// <summary>Passes on the native layer's notice of an A/B code.</summary>
public static class KrABTest
{
    public delegate void ABIsDefindCallback(int abcode);

    public static ABIsDefindCallback? eventReady;

    static KrABTest() => StaticState.ResetOnStop(typeof(KrABTest));

    public static void OnABDataDidChange(string key, JsonNode? data) => eventReady?.Invoke(JsonHelper.GetInt(data, "data", 0));
}
