using System.Globalization;
using System.Text.Json.Nodes;

namespace Solitaire;

// The store's price labels in the player's currency. The store sends them unasked, and the last list is kept.
partial class IAPMgr
{
    private const string kPricesKey = "IAPPrices";
    private const string kEmptyPriceList = "{}";

    private Dictionary<string, string>? allIapPrices;

    public IReadOnlyDictionary<string, string>? GetAllIapPrices() => allIapPrices ??=
        (JsonHelper.ToObject(PlayerPrefsMgr.GetString(kPricesKey)) as JsonObject)?.ToDictionary(
            price => price.Key, price => price.Value is JsonValue value && value.TryGetValue(out string? label) ? label : "");

    public string GetIAPPriceOfProductId(string pid, string defaultPrice) =>
        GetAllIapPrices()?.GetValueOrDefault(pid) ?? defaultPrice;

    /// <summary>The store's label, or else the list price.</summary>
    public string GetPriceLabel(IAPData product) =>
        GetIAPPriceOfProductId(product.googlePlayIapId, "$" + product.price.ToString(CultureInfo.InvariantCulture));

    public void OnIabValidateFinished(string? iapPrices)
    {
        if (iapPrices == null || iapPrices.Length <= kEmptyPriceList.Length)
            return;
        allIapPrices = null;
        PlayerPrefsMgr.SetString(kPricesKey, iapPrices, backup: false);
        PlayerPrefsMgr.Save(directly: false);
    }
}
