/*
 * Checks which language Terms picks for a device's locale and where a text comes from when a
 * language lacks it.
 */
namespace Solitaire.Tests;

public class TermsTests : EngineTest
{
    [Theory]
    [InlineData("pt-PT", "pt")]
    [InlineData("nn-NO", "nb")]
    [InlineData("zh-CN", "zh-Hans")]
    [InlineData("zh-TW", "zh-Hant")]
    [InlineData("zh-Hans-HK", "zh-Hans")]
    [InlineData("th-TH", "en")]
    [InlineData("", "en")]
    public void TheFirstLanguageIsTheDevices(string locale, string code)
    {
        Device.Locale = locale;
        // A stored language that does not exist must be ignored in favour of the device's.
        Preferences.SetString(Terms.kLanguageKey, "garbage");
        Assert.Equal(code, Terms.Language.Code);
    }

    [Fact]
    public void AMissingTextFallsBackToEnglishAndThenToTheTerm()
    {
        Device.Locale = "en-GB";
        Terms.Source =
            language => language.Code == "de" ? """{"Yes":"Ja","No":""}""" : """{"Yes":"yes","No":"no","Maybe":"maybe"}""";
        int changes = 0;
        Terms.Changed += () => changes++;

        Terms.Language = Terms.Languages.Single(language => language.Name == "German");

        // An empty German text counts as missing, so "No" comes from English. "Never" is in
        // neither language and stands for itself.
        Assert.Equal(["Ja", "no", "maybe", "Never"], new[] { "Yes", "No", "Maybe", "Never" }.Select(term => Terms.Get(term)));
        Assert.Equal("yes", Terms.Get("Yes", Terms.SystemLanguage));
        Assert.Equal((1, "de"), (changes, Preferences.GetString(Terms.kLanguageKey)));
    }
}
