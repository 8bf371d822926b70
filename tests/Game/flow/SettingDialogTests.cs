/*
 * Tests which settings rows are offered, how the notification switches act together, and when a
 * push counts as a return. Dialog tests set the stored or remote values first, since Open shows
 * the dialog and then waits half a second before anything is clicked or looked up.
 */
namespace Solitaire.Tests;

public class SettingDialogTests : ScreenTest
{
    /// <summary>
    /// Contact needs three plays while rating is allowed, but shows at 0 plays when "[ALL]" hides
    /// rating. Having been asked once takes the rating row away and leaves Contact.
    /// </summary>
    [Theory]
    [InlineData(2, 0, true, false, false)]
    [InlineData(3, 0, true, true, true)]
    [InlineData(3, 1, true, false, true)]
    [InlineData(0, 0, false, false, true)]
    [InlineData(3, 0, false, false, true)]
    public void RatingAndContactAreOfferedByTheirRules(int plays, int timesAsked, bool autoRate, bool showsRate, bool showsContact)
    {
        RestartHost($$"""{ "remote": { "69_RateHiddenCountries_Organic": "{{(autoRate ? "[]" : "[ALL]")}}" } }""");
        (DataMgr.S.player.totalPlayCount, DataMgr.S.gameInfo.showRatePanelCount) = (plays, timesAsked);

        Open(SettingDialog.SettingType.HOME);

        Assert.Equal((showsRate, showsContact), (IsShown("RateGame"), IsShown("Contact")));
    }

    [Fact]
    public void NotificationsFoldAwayWithTheirLastKindAndComeBackWithOneClick()
    {
        RestartHost("""{ "remote": { "NotificationSettingIsOpen": true } }""");
        Open(SettingDialog.SettingType.HOME);

        Click("NotifyRewards");
        Click("NotifyReminders");
        Assert.False(IsShown("NotifyRewards"));

        // Both kinds are off by now and their rows folded away, so this one click has to restore
        // the base switch and the two kinds together.
        Click("Notifications");
        Assert.True(IsShown("NotifyRewards"));
        Assert.True(ZuPush.S is { basePushIsOpen: true, rewardPushIsOpen: true, commonPushIsOpen: true });
    }

    [Fact]
    public void TheSheetSlidesAwayBeforeItCloses()
    {
        Open(SettingDialog.SettingType.GAME);

        Click("Close");
        Assert.True(IsShown("SettingDialog"));
        RunSeconds(0.3f);
        Assert.False(IsShown("SettingDialog"));
    }

    [Fact]
    public void ANotificationCountsAsAReturnOnceAndOnlyAfterItsTime()
    {
        ZuPush.S.SetAwakenPushTime(11200, 5000);

        // The times are tried in order against 5000: 4999 is too early, 5001 counts and uses the
        // mark up, so 5002 no longer counts.
        double[] returns = [4999, 5001, 5002];
        Assert.Equal([false, true, false], returns.Select(now => ZuPush.S.CheckRetain(11200, KrSta.NoticeType.Wakeup, now)).ToArray());
    }

    /// <summary>
    /// A missing object and an inactive one both count as not shown.
    /// </summary>
    private static bool IsShown(string name) => GameObject.Find(name) is { IsActive: true };

    private void Open(SettingDialog.SettingType type)
    {
        SettingDialog.Show(type);
        RunSeconds(0.5f);
    }
}
