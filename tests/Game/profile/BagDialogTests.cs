/*
 * Tests the BagDialog pages for backgrounds, card backs and card faces, with the reveal that
 * follows a purchase. Open starts a game, gives the player 100 coins, shows the dialog and clicks
 * a tab, so stored themes have to be written before it is called. The results are read from the
 * sprites on the table, the theme data and the panels still active.
 */
namespace Solitaire.Tests;

public sealed class BagDialogTests : PlayingTest
{
    private static Theme Themes => DataMgr.S.theme;

    private static bool IsRevealing => Component.FindActive<CardFaceNewCommingPanel>() != null;

    [Fact]
    public void AChoiceShowsOnTheTableAtOnce()
    {
        // Item1 stands for the second entry of each list: index 3 is the picture bg_4, and index 5
        // is back_6.
        Preferences.SetString("Theme_Background", "0-2;3-1");
        Preferences.SetString("Theme_CardBack", "0-2;5-1");
        Open("Backgrounds");
        Click("Item1");
        Click("CardBack");
        Click("Item1");

        var shown = GameMgr.S.playingTableUI.GameObject.GetInChildren<Image>().Select(image => image.Sprite).ToList();
        Assert.Contains(ABRes.ResMgr.S.LoadAsset<Sprite>("background/bg_4", "card_bg"), shown);
        Assert.Contains(ABRes.ResMgr.S.LoadAsset<Sprite>("cardback/back_6", "card_back"), shown);
        Assert.DoesNotContain(ABRes.ResMgr.S.LoadAsset<Sprite>("cardback/back_1", "card_back"), shown);
    }

    [Fact]
    public void ARowReusedForALockedFaceShowsOnlyTheLock()
    {
        StartGame();
        var row = GameObject.Create(BagCardFaceCell.Template, null).Require<BagCardFaceCell>();
        row.RefreshData(Themes.GetAllCardFaces()[0], 0, (_, _) => { });
        Assert.Equal(4, row.GameObject.GetInChildren<CardUI>().Count(card => card.IsActive));

        // The same row object first showed four cards. Refreshing it for a locked face must switch
        // those cards and the texts off, or they would remain beneath the lock.
        row.RefreshData(Themes.GetAllCardFaces()[2], 2, (_, _) => { });
        Assert.DoesNotContain(row.GameObject.GetInChildren<Component>(), part => part is (CardUI or Text) and { IsActive: true });
        Assert.True(row.GameObject.FindDescendant("Lock")?.IsActive);
    }

    [Fact]
    public void ARevealTakesNoSecondPurchaseAndIsSkippedInTwoTaps()
    {
        var page = Open("CardFace").GameObject.GetInChildren<CardFaceTableView>().Single();
        page.OnClickedItem(1, isBuy: true);
        // The reveal of the first purchase is still running, so this second one must be dropped
        // and the count stays at 1.
        page.OnClickedItem(1, isBuy: true);
        Assert.Equal(1, Themes.GetSelectedCardFace().unlockedNums);

        Click("Skip");
        // The first Skip does not close the panel, and seven seconds of waiting do not either; it
        // takes the second tap.
        RunSeconds(7);
        Assert.True(IsRevealing);
        Click("Skip");
        Assert.False(IsRevealing);
        // Buying works again once the reveal has gone, which shows that the block on purchases was
        // lifted.
        Click("Buy");
        Assert.Equal(2, Themes.GetSelectedCardFace().unlockedNums);
    }

    [Fact]
    public void TheShortRevealClearsItsMaskAway()
    {
        var dialog = Open("CardBack");
        dialog.BuyItemAnimation(1, 12);
        // By 2.2 seconds the card has turned its face up, and a click on the mask must then remove
        // the whole panel.
        RunSeconds(2.2f);
        Assert.True(GameObject.Find("MaskPanel")?.GetInChildren<CardUI>().Single().showsFace);
        Click("MaskPanel");
        Assert.Null(GameObject.Find("MaskPanel"));
    }

    [Fact]
    public void ThePagesTopBarStaysAwayUntilTheMenuBeneathHasClosedToo()
    {
        StartGame();
        HomeDialog.Show(() => { }, () => { });
        BagDialog.Show(BagDialog.eBagType.HOME);
        RunFrames();
        PressBack();
        // The first back press closes the bag, but the menu below it is still open, so the bar may
        // not return yet.
        Assert.False(TopBar.bShow);
        PressBack();
        Assert.True(TopBar.bShow);
    }

    private BagDialog Open(string tab)
    {
        StartGame();
        Player.coins = 100;
        BagDialog.Show(BagDialog.eBagType.GAME);
        RunSeconds(0.5f);
        Click(tab);
        return Assert.IsType<BagDialog>(Component.FindActive<BagDialog>());
    }
}
