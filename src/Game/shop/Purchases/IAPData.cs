using System.Text.Json.Serialization;

namespace Solitaire;

/// <summary>A product of the store.</summary>
[JsonDerivedType(typeof(IAPDataNormal), "coins")]
[JsonDerivedType(typeof(IAPNoADBundle), "noAds")]
public class IAPData
{
    public int no { get; init; }

    /// <summary>The list price in US dollars.</summary>
    public float price { get; init; }

    /// <summary>The coins that come with it.</summary>
    public int coinNum { get; init; }

    public string apppStoreIapId { get; init; } = "";

    public string googlePlayIapId { get; init; } = "";

    /// <summary>Whether it can be bought again.</summary>
    public bool isConsumedIAP { get; init; } = true;

    public ZuStaIapPageId pageId { get; init; } = ZuStaIapPageId.Game;

    public string iapId => googlePlayIapId;
}
