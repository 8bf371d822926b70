/*
 * Opens two service dialogs directly and checks what the player sees and can do: which save the
 * recovery dialog highlights, and how a forced update notice may be left.
 */
namespace Solitaire.Tests;

public class ServiceScreenTests : ScreenTest
{
    public ServiceScreenTests() => GameDefines.Create();

    /// <summary>
    /// Rank decides first and coins only break a tie: 8 with 0 coins beats 7 with 80, and 6 with
    /// 999 loses. A full tie goes to the local save.
    /// </summary>
    [Theory]
    [InlineData(7, 80, "Local")]
    [InlineData(7, 81, "Cloud")]
    [InlineData(8, 0, "Cloud")]
    [InlineData(6, 999, "Local")]
    public void TheSaveThatIsAheadIsSuggested(int cloudRank, int cloudCoins, string suggested)
    {
        DeviceRecoverSelectDialog.Show(new(cloudRank, cloudCoins), new(7, 80), null);

        string[] cards = ["Cloud", "Local"];
        var gold = Color.Hex(0xFFBA27);
        // Single also fails when both cards or neither carry the gold box.
        Assert.Equal(suggested, cards.Single(card => Find(card).GetInChildren<Box>().Any(box => box.Color == gold)));
    }

    [Fact]
    public void AForcedUpdateNoticeStaysForTheUpdateAndLeavesOnlyByTheBackKey()
    {
        List<string> calls = [];
        NewUpdateDialog.Show(200, forceUpdate: true, () => calls.Add("update"), () => calls.Add("close"));
        RunSeconds(0.5f);
        Assert.Null(GameObject.Find("Close"));

        Click("Update");
        UIMgr.S.IsUIBackExit();

        // The dialog survives the click on Update, so "close" comes from the back key alone and
        // after "update".
        Assert.Equal(["update", "close"], calls);
        Assert.Equal(0, UIMgr.S.GetOpenedUIDialogCount());
    }
}
