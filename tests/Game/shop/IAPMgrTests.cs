/*
 * Checks the life of a purchase in IAPMgr. StartPurchase records a product as pending and asks the
 * store; OnIabPurchaseFinished looks for a pending record of the product, grants what that record
 * holds and removes it. The pending list is kept in a file so that a later run can finish the
 * purchase. Restores and price lists come in through callbacks of their own, which the tests call
 * directly.
 */
namespace Solitaire.Tests;

public sealed class IAPMgrTests : ProfileTest
{
    private static IAPMgr Store => IAPMgr.S;

    private static IAPData CoinPack => Store.GetAllIapDatas()[0];

    private static IAPData NoAds => Store.GetAllIapDatas()[IAPMgr.kNoAdsPack];

    /// <summary>
    /// The ids in stored order, newest purchase first.
    /// </summary>
    private static IEnumerable<string> Pending => Store.purchasingIAPs.datas.Select(data => data.iapId);

    [Fact]
    public void PendingPurchasesAreCappedButTheStoreIsAlwaysAsked()
    {
        // The first four purchases fill the list and the last two are not recorded, though the
        // store is asked six times. Read newest first, this leaves coins, coins, no ads, coins.
        foreach (var product in new[] { CoinPack, NoAds, CoinPack, CoinPack, CoinPack, NoAds })
            Store.StartPurchase(product);

        Assert.Equal(6, TakeCalls("purchase").Length);
        Assert.Equal([CoinPack.iapId, CoinPack.iapId, NoAds.iapId, CoinPack.iapId], Pending);

        Confirm(CoinPack, timeMs: 1);
        Assert.Equal(CoinPack.coinNum, Player.coins);
        // One confirmation removes one record, even with three pending for the same product.
        Assert.Equal([CoinPack.iapId, NoAds.iapId, CoinPack.iapId], Pending);
    }

    [Fact]
    public void OnlyASuccessForAPendingProductIsGranted()
    {
        // Nothing is pending yet, so this success grants nothing. The failure after it grants
        // nothing either and leaves the record, so a later success can still be matched.
        Confirm(CoinPack, timeMs: 1);
        Store.StartPurchase(CoinPack);
        Store.OnIabPurchaseFinished(new KrPurchase { productId = CoinPack.iapId }, "failed");

        Assert.Equal(0, Player.coins);
        Assert.Single(Pending);
    }

    [Fact]
    public void ALaterRunGrantsWhatWasStoredAndKnowsARepeatedReceipt()
    {
        // Same product id but another number of coins, which shows that the grant comes from the
        // stored record and not from the current catalogue.
        var oldPack = new IAPDataNormal { googlePlayIapId = CoinPack.iapId, coinNum = 777 };
        Store.StartPurchase(oldPack);
        Store.StartPurchase(oldPack);
        // The run ends as in a crash, so the pending records and later the granted coins have to
        // be on disk already.
        Restart(crash: true);
        Confirm(CoinPack, timeMs: 5);
        Restart(crash: true);
        Assert.Equal(777, Player.coins);

        // A receipt is recognised by its purchase time, even after a restart. The time 5 was used
        // before and grants nothing although a record is pending; 6 is a new purchase and takes
        // that record.
        Confirm(CoinPack, timeMs: 5);
        Assert.Equal(777, Player.coins);

        Confirm(CoinPack, timeMs: 6);
        Assert.Equal(2 * 777, Player.coins);
        Assert.Empty(Pending);
    }

    /// <summary>
    /// Each case must end as an empty list and not an exception: text that is no JSON, a null list,
    /// a null entry and an entry that names a foreign type.
    /// </summary>
    [Theory]
    [InlineData("\0\u0001 not json")]
    [InlineData("""{"datas":null}""")]
    [InlineData("""{"datas":[null]}""")]
    [InlineData("""{"datas":[{"$type":"System.IO.FileInfo"}]}""")]
    public void AnUnreadableFileIsAnEmptyList(string contents)
    {
        File.WriteAllText(Path.Combine(DataFolder, IAPMgr.kFileName), contents);

        Assert.Empty(Pending);
    }

    [Fact]
    public void PaymentsAreReportedWithTheirKindAndTheFirstOnesLevelIsKept()
    {
        foreach (var (product, wins) in new[] { (CoinPack, 4), (NoAds, 8) })
        {
            Player.totalWinCount = wins;
            Store.StartPurchase(product);
            Confirm(product, timeMs: wins);
        }

        // The second and third words of each call are the kind and the highest level, which is
        // wins plus one: 4 wins give 5 and 8 give 9.
        Assert.Equal(["20 5", "21 9"], TakeCalls("onPay").Select(call => string.Join(' ', call.Split(' ')[1..3])));
        // The second payment at level 9 does not replace the level of the first.
        Assert.Equal(5, ZuStaRecord.FirstPayMaxLevel);
    }

    [Fact]
    public void ARestoreAnnouncesOnlyNoAdsProductsAndPaysNothing()
    {
        List<IAPData> announced = [];
        Store.eventPurchaseSuccessed += announced.Add;
        var bundle = Store.GetAllIapDatas()[IAPMgr.kSaleBundle];

        // A restore without a purchase and one of a coin pack are both ignored. The bundle removes
        // ads, so it is announced, but its coins are not paid a second time.
        Store.OnIabRestoreFinished(null);
        Store.OnIabRestoreFinished(new KrPurchase { productId = CoinPack.iapId });
        Store.OnIabRestoreFinished(new KrPurchase { productId = bundle.iapId });

        Assert.Equal([bundle], announced);
        Assert.Equal(0, Player.coins);
    }

    /// <summary>
    /// An empty list keeps the old price. Any other answer replaces the whole list, so a product
    /// missing from it, or text that is no JSON, falls back to $0.99. A price that is not text
    /// gives an empty label.
    /// </summary>
    [Theory]
    [InlineData("{}", "1,09 €")]
    [InlineData("""{"coins_small":"¥120"}""", "¥120")]
    [InlineData("""{"coins_small":7}""", "")]
    [InlineData("""{"other":"¥120"}""", "$0.99")]
    [InlineData("no prices", "$0.99")]
    public void ANewPriceListReplacesTheOldOneUnlessItIsEmpty(string prices, string label)
    {
        Store.OnIabValidateFinished("""{"coins_small":"1,09 €"}""");
        Assert.Equal("1,09 €", Store.GetPriceLabel(CoinPack));

        Store.OnIabValidateFinished(prices);
        Assert.Equal(label, Store.GetPriceLabel(CoinPack));
    }

    /// <summary>
    /// Reports a success for the product. Purchases meant as separate need different times, since
    /// an equal time marks a repeated receipt.
    /// </summary>
    private static void Confirm(IAPData product, long timeMs) =>
        Store.OnIabPurchaseFinished(new KrPurchase { productId = product.iapId, purchaseTimeMs = timeMs }, null);
}
