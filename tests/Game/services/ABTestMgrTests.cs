/*
 * Checks which test groups are on offer, how a configured test is accepted, and how a group is
 * drawn. RestartHost starts the game again with other host answers, here a country in which the
 * groups are open. ABTestMgr.S is asked only after that, so that it works with the new country.
 */
namespace Solitaire.Tests;

public sealed class ABTestMgrTests : GameTest
{
    [Fact]
    public void AnOrdinaryPlayerGetsThePlainGameForGood()
    {
        Assert.Equal(["Random"], ABTestMgr.S.GetAllABVersion());
        Assert.Matches(@"^\d+\.\d+\.\d+$", DataMgr.S.gameInfo.abVersion);

        // The plain version was settled before the restart, and moving to the test country must
        // not change it.
        RestartHost("""{"country": "XA"}""");
        Assert.Equal(NzJni.GetAppVersion(), new GameInfo().abVersion);
    }

    [Fact]
    public void EveryShippedGroupCanBePickedAndDrawnInTheTestCountry()
    {
        RestartHost("""{"country": "XA"}""");
        string[] groups = ["UIABTest1.4.500_A", ABTestMgr.kSecondUiGroup, ABTestMgr.kMagicWandGroup1, ABTestMgr.kMagicWandGroup2];
        Assert.Equal(["Random", .. groups], ABTestMgr.S.GetAllABVersion());
        // The sets ignore order and repeats; sixty draws leave ample room for each of the four
        // groups to turn up.
        Assert.Equal(groups.ToHashSet(), Enumerable.Range(0, 60).Select(_ => ABTestMgr.S.GenerateABVersion()).ToHashSet());
    }

    // The clock reads 10:00:00 UTC, which is 02:00:00 in the tests' windows.
    [Theory]
    [InlineData(0, "US", "2027.03.10 02:00:00", "2027.03.10 02:00:00", true, 0)]
    [InlineData(0, "US", "2027.01.01 00:00:00", "2027.03.10 01:59:59", false, 0)]
    [InlineData(0, "US", "2027.03.10 02:00:01", "2028.01.01 00:00:00", false, 0)]
    [InlineData(1, "US", "2027.01.01 00:00:00", "2028.01.01 00:00:00", false, 0)]
    [InlineData(0, "us", "2027.01.01 00:00:00", "2028.01.01 00:00:00", false, 0)]
    [InlineData(0, "US", "soon", "2028.01.01 00:00:00", true, 1)]
    [InlineData(0, "US", "2027.01.01 00:00:00", "never", false, 1)]
    public void ATestAppliesToOneBuildCountryAndWindow(
        int laterBuild, string country, string from, string to, bool applies, int errors)
    {
        // The 7 and the empty object are not usable tests and must be passed over without an error
        // or an entry.
        ABTestMgr.S.InitData($$"""
            [7, {}, {"buildVersion": {{NzJni.GetAppVersionCode() + laterBuild}}, "boundary": {"country": [1, "{{country}}"]},
                "startTime": "{{from}}", "expiredTime": "{{to}}", "value": [{"version": "B"}]}]
            """);
        // Both ends of the window are included. An unreadable start logs an error but does not
        // hold the test back, while an unreadable end rules it out.
        Assert.Equal((applies ? 1 : 0, errors), (ABTestMgr.S.configs.Count, TakeErrors().Length));
    }

    [Fact]
    public void TheDrawFollowsTheWeights()
    {
        int[] draws = [.. Enumerable.Range(0, 2000).Select(_ => ABTestMgr.S.RandomIndex([0, 1, 0, 3]))];
        Assert.Equal([1, 3], draws.Distinct().Order());
        // Weight 3 out of 4 gives 1500 expected hits in 2000, and the range allows 100 either way.
        Assert.InRange(draws.Count(index => index == 3), 1400, 1600);
        Assert.Equal(0, ABTestMgr.S.RandomIndex([0, 0]));
    }
}
