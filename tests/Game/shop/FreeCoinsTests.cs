/*
 * Checks the offer of coins for a video. The first test presses the home button, watches the ad
 * and lets the lucky spin hide the button meanwhile; the others cover the parsing of the
 * developer's grant and the countdown text.
 */
namespace Solitaire.Tests;

public sealed class FreeCoinsTests : PlayingTest
{
    [Fact]
    public void AVideoIsPaidAlthoughTheLuckySpinTakesItsButtonsPlace()
    {
        StartGame();
        Player.totalWinCount = 1;
        var button = GameObject.Create(() => ButtonWatchVideo.Template(OfferButton.Position.Home).At(0, 0)
            .Sorted(SortingLayer.PopupLayer), UIMgr.S.uiCanvas).Require<ButtonWatchVideo>();
        RunFrames();
        // The button is pressed by position, so its centre has to be converted into the
        // coordinates that Input takes.
        var point = Input.ToScreen(button.GameObject.ScreenBounds.Center);
        Input.PointerDown(point);
        Input.PointerUp(point);
        RunSeconds(1);
        Click("WatchVideo");

        // Sent while the video is still under way, so the button is hidden when the reward arrives
        // and has to pay all the same.
        EventSystem.S.Send(UICommonMessage.HomeSpinButtonWillAppear);
        RunSeconds(6);
        Assert.False(button.IsShown);
        // The watched video also completes a daily goal, whose reward comes on top.
        Assert.Equal(GameDefines.S.kWatchAdReward + TaskDailyGoals.RewardOfClaim(1), Player.coins);

        EventSystem.S.Send(UICommonMessage.HomeSpinButtonWillDisappear);
        Assert.True(button.IsShown);
    }

    /// <summary>
    /// Empty text gives the standard 10,000. The limit of 100,000,000 itself is accepted, but
    /// anything above drops to 99,999,999, and text that is no whole number gives null.
    /// </summary>
    [Theory]
    [InlineData("", 10_000)]
    [InlineData("100000000", 100_000_000)]
    [InlineData("100000001", 99_999_999)]
    [InlineData("1.5", null)]
    public void TheDeveloperGrantIsCapped(string text, int? coins) => Assert.Equal(coins, FreeCoinsDialog.ParseTestCoins(text));

    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds, and only 02:05 is shown.
    /// </summary>
    [Theory]
    [InlineData(3725, "02:05")]
    [InlineData(299, "04:59")]
    public void TheCountdownDropsTheHours(int seconds, string text) => Assert.Equal(text, ButtonWatchVideo.FormatCountdown(seconds));
}
