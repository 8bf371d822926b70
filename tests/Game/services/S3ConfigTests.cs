/*
 * Checks how the getters of S3Config read the host's remote values. Each test hands RestartHost a
 * JSON text of settings and then calls the getters. The S3Config instance is made before that
 * restart, so its getters have to look values up when called and not in the constructor.
 */
namespace Solitaire.Tests;

public sealed class S3ConfigTests : GameTest
{
    private readonly S3Config m_config = new();

    [Fact]
    public void RemoteValuesOverrideDefaultsAndWholeNumbersAreTruncated()
    {
        RestartHost("""
            {"remote": {"MoreGameEntranceLevelLimit": -0.5, "OneDayMaxFlipCardCount": "many", "ShareIsOpen": false,
                "RemoveAdsButtonIsActive": true, "wrate": "1, 2;x,3"}}
            """);
        // The -0.5 is cut towards zero and gives 0, where rounding down would give -1. The text
        // "many" is no number, so the default of 3 stays.
        Assert.Equal((0, 3), (m_config.GetMoreGameEntranceLevelLimit(), m_config.GetOneDayMaxFlipCardCount()));
        Assert.Equal((false, true), (m_config.GetShareIsOpen(), m_config.GetShareHasReward()));
        Assert.False(m_config.GetRemoveAdsButtonIsActive());
        Assert.Null(ZuAppConfig.GetGameFunctionSettingString("absent", null));
        Assert.Equal([1, 2, 3], m_config.GetGameDifficulty());
        // The list is split at commas and semicolons, and a bad entry is reported and skipped
        // without losing the rest: "1, 2;x,3" gives 1, 2, 3 and one error for x.
        Assert.Equal(["GetGameDifficulty parse failed:x"], TakeErrors());
    }

    /// <summary>
    /// An organic install gets no prompt and 100 percent whatever the country. Otherwise the
    /// country's own number wins, as 30 for DE:30, and a bare US falls back to the general 55. ALL
    /// hides DE when it stands first, but in [US,ALL] it leaves FR prompted.
    /// </summary>
    [Theory]
    [InlineData(true, "DE", "[]", false, 100)]
    [InlineData(false, "DE", "[]", true, 30)]
    [InlineData(false, "DE", "[ALL,US]", false, 30)]
    [InlineData(false, "FR", "[US,ALL]", true, 0)]
    [InlineData(false, "US", "[US,ALL]", false, 55)]
    public void RatingRulesFollowTheCountryAndTheInstall(bool organic, string country, string hidden, bool prompts, int percent)
    {
        RestartHost($$$"""
            {"organic": {{{(organic ? "true" : "false")}}}, "country": "{{{country}}}", "remote": {
                "69_RateHiddenCountries": "{{{hidden}}}", "69_RateInStoreCountry": "[US,DE:30,FR:0]", "69_RateInStoreProb": 55}}
            """);
        Assert.Equal((prompts, percent), (m_config.GetAutoShowRate(), m_config.GetRateInStoreProb()));
    }
}
