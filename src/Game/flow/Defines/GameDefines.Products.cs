namespace Solitaire;

// The shop addresses products by position: the three coin packs, then the no-ads pack, then the sale bundle.
public sealed partial class GameDefines
{
    public IAPDataNormal[] iapNormalDatas { get; } =
    [
        new() { no = 0, price = 0.99f, googlePlayIapId = "coins_small", coinNum = 1000 },
        new() { no = 1, price = 1.99f, googlePlayIapId = "coins_medium", coinNum = 2500 },
        new() { no = 2, price = 9.99f, googlePlayIapId = "coins_large", coinNum = 15000 },
    ];

    public IAPNoADBundle[] iapNoADBundleDatas { get; } =
    [
        new() { no = 3, price = 2.99f, googlePlayIapId = "no_ads" },
        new() { no = 4, price = 3.99f, googlePlayIapId = "no_ads_bundle", coinNum = 5000, pageId = ZuStaIapPageId.PromoteDialog },
    ];
}
