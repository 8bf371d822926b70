/*
 * Checks two records of player activity: the milestone events of ZuStaRecord, read back from the
 * calls the host received, and the awaken pushes of ZuPush, which count as a return once per
 * schedule.
 */
namespace Solitaire.Tests;

public class ServiceRecordTests : ProfileTest
{
    [Fact]
    public void OnlyMilestonesAreReportedAndADayOnlyOnce()
    {
        ZuStaRecord.OnEventLevelPassed(10);
        ZuStaRecord.OnEventLevelPassed(11);
        // Day 11 is no milestone and the second 14 repeats one already reported, so three openings
        // add one event to that of level 10.
        foreach (int days in new[] { 11, 14, 14 })
        {
            Answers["getAppOpenDays"] = days;
            ZuStaRecord.OnEventAppOpen();
        }

        Assert.Equal(["qa3l10", "wdek7m"], TakeCalls("adjustTrackEvent"));
        Assert.Equal(["level10 ", "day14 "], TakeCalls("logEvent"));
        Assert.Equal(["level10 ", "day14 "], TakeCalls("analyticsLogEvent"));
    }

    [Theory]
    [InlineData(-600, false)]
    [InlineData(600, true)]
    [InlineData(7200, true)]
    public void APushCountsOnceAfterItsTimeUnlessItWasCancelled(int secondsLater, bool counts)
    {
        const double kTime = 1_800_000_000;
        var push = ZuPush.S;
        bool Check() => push.CheckRetain(11200, default, kTime + secondsLater);

        // The cancelled push must not count even in the rows where its time has passed. Setting it
        // again shows that a cancel does not block a later schedule.
        push.SetAwakenPushTime(11200, kTime);
        push.CancelAwakenPush(11200);
        Assert.False(Check());
        push.SetAwakenPushTime(11200, kTime);

        // The first check uses the push up, so the second is false even 7200 seconds after its
        // time.
        Assert.Equal((counts, false), (Check(), Check()));
    }
}
