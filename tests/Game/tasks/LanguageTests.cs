/*
 * Checks the language list with its current, system and other groups, and the prompt shown at
 * launch. The first test changes the language through the task and reads the groups again; the
 * second counts how often the prompt calls back.
 */
using LanguagesGroup = Solitaire.TaskLanguageSetting.LanguagesGroup;

namespace Solitaire.Tests;

public class LanguageTests : ScreenTest
{
    [Fact]
    public void EveryLanguageIsListedOnceAndTheDevicesComesSecondAfterAChange()
    {
        var task = TaskLanguageSetting.S;
        // Before a change the device's language is the current one, so it has no group of its own.
        Assert.False(task.GetLanguagesInfo().ContainsKey(LanguagesGroup.System));

        task.SetLanguage(task.GetLanguagesInfo()[LanguagesGroup.Other].Single(info => info.languageEnName == "Russian"));

        var groups = task.GetLanguagesInfo();
        Assert.Matches(@"^\p{IsCyrillic}+$", Assert.Single(groups[LanguagesGroup.Current]).languageRealName);
        Assert.Equal("English", Assert.Single(groups[LanguagesGroup.System]).languageRealName);
        Assert.Equal(Terms.Languages.ToHashSet(), groups.Values.SelectMany(group => group).Select(info => info.language).ToHashSet());
        // Two fewer than the total, because Current and System hold one language each.
        Assert.Equal(Terms.Languages.Count - 2, groups[LanguagesGroup.Other].Count);
        Assert.Equal(
            ["Suomi", "Italiano"],
            new[] { "Finnish", "Italian" }.Select(name => TaskLanguageSetting.GetLanguageInfoOfLanguageEnName(name, true)?.languageRealName));
    }

    [Theory]
    [InlineData("OK")]
    [InlineData("Close")]
    public void ThePromptHandsTheFlowOnWhenNothingIsChanged(string button)
    {
        int finished = 0;
        TaskLanguageSetting.S.ShowAppLaunchNotificationUI(() => finished++);
        RunSeconds(0.5f);

        Click(button);

        // Either button must call back exactly once and leave no dialog open, or the launch flow
        // would stall or advance twice.
        Assert.Equal((1, 0), (finished, UIMgr.S.GetOpenedUIDialogCount()));
    }
}
