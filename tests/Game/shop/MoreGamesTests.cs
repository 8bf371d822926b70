/*
 * Drives the page that advertises other games through the real dialog manager and pointer, on
 * hosts restarted with full settings. One local function repeats a whole visit, from button to
 * store page and back, so the daily coin reward can be compared across visits. A separate theory
 * feeds single cells icon paths inside and outside the icon folder.
 */
namespace Solitaire.Tests;

public sealed class MoreGamesTests : ScreenTest
{
    [Fact]
    public void TheFirstLookOfEachDayPaysAndAGameOpensItsStorePage()
    {
        RestartHost(FullSettings);
        GameObject.Create(() => ButtonMore.Template(), UICanvas);
        int coins = DataMgr.S.player.coins;

        // The balance was read before the first look, so the repeated +20 shows that a second look
        // on the same day pays nothing.
        Assert.Equal(coins + 20, CoinsAfterALook());
        Assert.Equal(coins + 20, CoinsAfterALook());
        DataMgr.S.adInfo.OnNewDay();
        Assert.Equal(coins + 40, CoinsAfterALook());
        Assert.Equal(Enumerable.Repeat("https://example.org/games/lantern-tiles", 3), Shell.OpenedUrls);

        int CoinsAfterALook()
        {
            Click(nameof(ButtonMore));
            RunSeconds(2);
            Find("Game1").FindDescendant("Free")?.Named("Second");
            Click("Second");
            // The call is itself the back press: it closes the page, so the next look starts from
            // the button again.
            Assert.False(UIMgr.S.IsUIBackExit());
            return DataMgr.S.player.coins;
        }
    }

    [Fact]
    public void TheBackKeyClosesThePageAndNotTheDialogBeneath()
    {
        RestartHost(FullSettings);
        UIMgr.S.OpenUIDialog(UIDialogName.FreeCoinsDialog);
        MoreGamePage.Show();
        RunSeconds(1);

        Assert.False(UIMgr.S.IsUIBackExit());
        RunSeconds(1);
        Assert.Null(UIMgr.S.GetOpenedUIDialogByName(UIDialogName.MoreGameDialog));
        Assert.NotNull(UIMgr.S.GetOpenedUIDialogByName(UIDialogName.FreeCoinsDialog));
    }

    [Theory]
    [InlineData("icons/game.png", true)]
    [InlineData("icons/../game.png", false)]
    [InlineData("icons/link.png", false)]
    [InlineData("icons/missing.png", false)]
    public void AnIconIsLoadedOnlyFromTheIconFolder(string path, bool isLoaded)
    {
        Directory.CreateDirectory(PathOf("icons"));
        byte[] onePixel = Convert.FromBase64String(
            "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNkYPhfDwAChwGA60e6kgAAAABJRU5ErkJggg==");
        // Both places hold the same valid image, so a refusal can only come from the path.
        File.WriteAllBytes(PathOf("icons/game.png"), onePixel);
        File.WriteAllBytes(PathOf("game.png"), onePixel);
        File.CreateSymbolicLink(PathOf("icons/link.png"), PathOf("game.png"));

        GameObject.Create(MoreGameCell.Template, UICanvas).Require<MoreGameCell>()
            .InitData(new() { LocalImagePath = PathOf(path) }, true);
        // A missing sprite compares as false, and only the one-pixel image has size one by one.
        Assert.Equal(isLoaded, Find("Icon").Require<Image>().Sprite?.Size == Vector2.One);
        Assert.Equal(isLoaded ? 0 : 1, TakeErrors().Length);
    }
}
