/*
 * Checks the daily payment sums that KrSta stores in the preferences, reading them back as plain
 * numbers.
 */
using System.Text.Json.Nodes;

namespace Solitaire.Tests;

public sealed class KrStaTests : GameTest
{
    private const string kKey = "KrSta_Pay7D";

    private static float?[] DailySums =>
        [.. JsonNode.Parse(Preferences.GetString(kKey))?.AsArray().Select(day => (float?)day?["value"]) ?? []];

    [Fact]
    public void DollarPaymentsAreSummedByDayForSevenDays()
    {
        // Each day adds its own number and 0.5, so day 2 gives 2.5; coins do not count, and day 1
        // drops out on the eighth day.
        for (int day = 1; day <= 8; day++)
        {
            KrSta.Start("app");
            KrSta.OnPay(day, 20, 1, KrSta.IapType.Dollars, "");
            WallClock.Advance(TimeSpan.FromHours(13));
            KrSta.OnPay(0.5f, 20, 1, KrSta.IapType.Dollars, "");
            KrSta.OnPay(100, 20, 1, KrSta.IapType.Coins, "");
            WallClock.Advance(TimeSpan.FromHours(11));
        }
        Assert.Equal([2.5f, 3.5f, 4.5f, 5.5f, 6.5f, 7.5f, 8.5f], DailySums);
    }

    [Theory]
    [InlineData("garbage", 1)]
    [InlineData("""[null, {"time": 1e999, "value": 1e300}]""", 3)]
    public void ADamagedRecordDoesNotStopTheStart(string stored, int days)
    {
        Preferences.SetString(kKey, stored);
        KrSta.Start("app");
        // The two unusable entries stay as days with the sum 0, and the start adds one more.
        Assert.Equal(Enumerable.Repeat<float?>(0, days), DailySums);
    }
}
