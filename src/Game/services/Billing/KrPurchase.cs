/*
 * Turns a store record in JSON into a purchase object: Parse takes text, From takes a node, and
 * both end in ParseAndroid, which uses defaults for missing keys.
 */
using System.Text.Json.Nodes;

namespace Solitaire;

/// <summary>One purchase as the store reports it.</summary>
public sealed class KrPurchase
{
    public string productId = "";
    public long purchaseTimeMs;
    public bool isSubscription;
    public bool isAutoRenewing;

    public static KrPurchase Parse(string json) => From(JsonHelper.ToObject(json));

    public static KrPurchase From(JsonNode? data)
    {
        var purchase = new KrPurchase();
        purchase.ParseJson(data);
        return purchase;
    }

    public void ParseJson(JsonNode? data) => ParseAndroid(data);

    public void ParseAndroid(JsonNode? data)
    {
        productId = JsonHelper.GetString(data, "productId", "");
        purchaseTimeMs = JsonHelper.GetLong(data, "purchaseTime", 0);
        // Having the key marks a subscription, whatever its value: "autoRenewing": false gives
        // isSubscription true and isAutoRenewing false.
        isSubscription = data is JsonObject members && members.ContainsKey("autoRenewing");
        isAutoRenewing = JsonHelper.GetBool(data, "autoRenewing", false);
    }
}
