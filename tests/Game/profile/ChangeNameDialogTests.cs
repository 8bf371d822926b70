/*
 * Tests the name stored after typing into ChangeNameDialog and pressing OK.
 */
namespace Solitaire.Tests;

public class ChangeNameDialogTests : ScreenTest
{
    /// <summary>
    /// Wide characters take two of the 20 places: a and nine of them make 19, the tenth would make
    /// 21, and the cut there drops the b too.
    /// </summary>
    [Theory]
    [InlineData("  Zoë ", "Zoë")]
    [InlineData("A😀\uE000B", "AB")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", "abcdefghijklmnopqrst")]
    [InlineData("a一二三四五六七八九十b", "a一二三四五六七八九")]
    [InlineData("   ", "Player")]
    [InlineData("😀", "Player")]
    public void WhatIsTypedIsFilteredCutAndTrimmed(string typed, string stored)
    {
        ChangeNameDialog.Show();
        RunSeconds(0.5f);
        Find("Name").Require<InputField>().Value = "";

        Input.TypeText(typed);
        Click("OK");

        Assert.Equal(stored, DataMgr.S.player.name);
    }
}
