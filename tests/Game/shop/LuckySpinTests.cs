/*
 * Checks the lucky wheel in its two uses: the retain wheel, which takes its amounts and weights
 * from ZuRewardMgr, and the menu wheel with its limit of three spins a day. One button, "Main",
 * starts the wheel, stops it and then collects the prize, so the tests click it in that order with
 * waits between.
 */
using System.Globalization;

namespace Solitaire.Tests;

public sealed class LuckySpinTests : AdTest
{
    private static int Coins => DataMgr.S.player.coins;

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 71.9f)]
    [InlineData(2, 324f)]
    [InlineData(3, 36.1f)]
    [InlineData(4, 200f)]
    public void TheWheelStopsWithTheSegmentThatItPaysUnderThePointer(int segment, float rotation)
    {
        float angle = LuckySpinDialog.StopAngle(rotation, segment);
        // The wheel turns on by at least half a turn and less than one and a half. That span
        // covers a whole circle, so each segment can be reached from any rotation.
        Assert.InRange(angle, -539.99f, -180);

        int[] amounts = [10, 20, 30, 40, 50];
        // Only the wanted segment has a weight, so the draw is certain.
        OpenRetainWheel(amounts, [.. amounts.Select((_, i) => i == segment ? 1 : 0)]);
        Click("Main");
        // The extra wait, 0.9 seconds for a rotation of 324, makes each row stop the wheel at
        // another point of its turn.
        RunSeconds(2 + rotation / 360);
        Click("Main");
        var wheel = Find("Wheel");
        // Collected before the wheel stops, because the winning label is later taken out of the
        // wheel. The loop below waits for that, for at most 600 frames.
        Text[] labels = [.. wheel.GetInChildren<Text>()];
        for (int frame = 0; frame < 600 && labels.All(label => label.GameObject.IsWithin(wheel)); frame++)
            RunFrames();

        var topmost = labels.OrderBy(label => label.GameObject.Position.Y).Last();
        Assert.Equal(amounts[segment].ToString(CultureInfo.InvariantCulture), topmost.Value);
        // The label must stand under the pointer and not just be the highest, which an error of
        // part of a segment would still allow.
        Assert.Equal(Find("wheel_pointer").Position.X, topmost.GameObject.Position.X, 0.02f);
        RunSeconds(1);
        Click("Main");
        Assert.Equal(amounts[segment], Coins);
    }

    [Fact]
    public void SegmentsWinInProportionToTheirWeights()
    {
        var draws = Enumerable.Range(0, 5000).CountBy(_ => SpinPrizes.InGame[3].GetBonusIndex()).ToDictionary();
        // Segments 0 and 1 never win. The ranges lie around 1000 and 2000 of 5000 draws, or 20 and
        // 40 percent, wide enough for chance.
        Assert.Equal([2, 3, 4], draws.Keys.Order());
        Assert.InRange(draws[2], 850, 1150);
        Assert.InRange(draws[4], 1800, 2200);
    }

    /// <summary>
    /// Four weights do not fit the six amounts, and a negative weight is refused although the
    /// others add up to more than zero.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 1, 1 })]
    [InlineData(new[] { 0, 0, -3, 0, 0, 9 })]
    public void ARewardThatMakesNoWheelClosesAtOnce(int[] weights)
    {
        OpenRetainWheel([1, 2, 3, 4, 5, 6], weights);
        Assert.Null(UIMgr.S.GetOpenedUIDialogByName(UIDialogName.RetainLuckySpinDialog));
    }

    [Fact]
    public void TheMenuWheelIsOfferedThreeTimesADay()
    {
        // The label counts the spins before this one is used. An interstitial comes between the
        // stop and the prize, so it has to be closed before the last click can collect.
        foreach (string spinsLeft in (string[])["(3/3)", "(2/3)", "(1/3)"])
        {
            Assert.True(LuckySpinDialog.IsLuckySpinOn());
            UIMgr.S.OpenUIDialog(UIDialogName.FullScreenLuckySpinDialog);
            RunSeconds(0.5f);
            Assert.Equal(spinsLeft, Find("SpinsLeft").Require<Text>().Value);
            Click("Main");
            RunSeconds(2);
            Click("Main");
            RunSeconds(4);
            CloseInterstitial();
            RunSeconds(1);

            int before = Coins;
            Click("Main");
            RunSeconds(1);
            Assert.Contains(Coins - before, (int[])[50, 75, 100, 150, 200]);
        }
        Assert.False(LuckySpinDialog.IsLuckySpinOn());
        DataMgr.S.adInfo.OnNewDay();
        Assert.True(LuckySpinDialog.IsLuckySpinOn());
    }

    private void OpenRetainWheel(int[] amounts, int[] weights)
    {
        // The reward must be in place before the dialog opens, as the dialog builds its wheel from
        // it.
        ZuRewardMgr.Instance?.reward = new ZuReward(ZuReward.RewardType.LuckyWheel, 0, null, amounts, weights);
        UIMgr.S.OpenUIDialog(UIDialogName.RetainLuckySpinDialog);
        RunSeconds(0.5f);
    }
}
