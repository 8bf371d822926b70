/*
 * Measures where the table puts its piles and cards for different windows, hands and card sizes,
 * and how it reacts to new themes. The layout tests change a setting or the window, let the view
 * reload, and compare positions in canvas units or screen bounds. The theme tests switch several
 * times in a row and check that only the last choice remains visible.
 */
namespace Solitaire.Tests;

public class TableLayoutTests : TableTest
{
    /// <summary>
    /// Six face-down cards and a full run from king to ace make 19, the most a column can hold.
    /// </summary>
    private const string kLongestColumn = "as 2s 3s 4s 5s 6s KH QC JH XC 9H 8C 7H 6C 5H 4C 3H 2C AH";

    [Theory]
    [InlineData(1280, 720, Setting.Hand.Right)]
    [InlineData(1024, 768, Setting.Hand.Left)]
    [InlineData(2560, 1080, Setting.Hand.Left)]
    [InlineData(480, 854, Setting.Hand.Right)]
    [InlineData(900, 1000, Setting.Hand.Left)]
    [InlineData(1080, 2400, Setting.Hand.Right)]
    public void ThePilesKeepClearOfEachOtherAndOfTheBars(int width, int height, Setting.Hand hand)
    {
        Lay($"{kLongestColumn} / KS / KC / KD / QS / QD / QH", waste: "2D 3D 4D");
        TableSettings.hand = hand;
        // Changing the stored setting is not enough; the view takes it over in this call.
        View.ReloadSetting(Setting.Type.Hand, false);
        Screen.Resize(width, height);
        RunFrames();

        // Window pixels per canvas unit. The bar heights below are in canvas units and have to be
        // scaled by it before they are compared with screen bounds.
        float unit = width / View.GameObject.Width;
        var (top, bottom) = width < height ? (110, 170) : (84, 120);
        var free = Rect.Between(new(0, bottom * unit), new(width, height - top * unit));
        // Each extent joins the bounds of the pile with those of its cards, so a long column
        // counts down to its last card.
        Rect[] extents = [.. View.playPiles.Select(pile => pile.cardUIs
            .Aggregate(pile.GameObject.ScreenBounds, (all, view) => all.Union(view.GameObject.ScreenBounds)))];
        Assert.All(extents, extent => Assert.True(free.Contains(extent.Min) && free.Contains(extent.Max)));
        // Every extent overlaps itself, so exactly one match means that it touches no other pile.
        Assert.All(extents, extent => Assert.Single(extents, extent.Overlaps));
        Assert.Equal(hand == Setting.Hand.Right, View.handPile.GameObject.Position.X > 0);
        Assert.InRange(View.tableauPiles[0].faceInterval, 40, 84);
        Assert.Same(CardView("AH"), View.GetBottomCard());
    }

    [Theory]
    [InlineData(Setting.CardSize.Medium, 84)]
    [InlineData(Setting.CardSize.Large, 90)]
    public void CardsFanOutByTheirIntervals(Setting.CardSize size, float faceInterval)
    {
        Lay("ks 9H 8S", waste: "2D 3D 4D 5D");
        TableSettings.cardSize = size;
        View.ReloadSetting(Setting.Type.CardSize, false);
        Assert.Equal(30, Place("KS").Y - Place("9H").Y, 0.01f);
        Assert.Equal(faceInterval, Place("9H").Y - Place("8S").Y, 0.01f);
        // Only the last three waste cards are fanned, 54 apart; the older 2D lies hidden under 3D.
        Assert.Equal([-54, -54, 0, 54], new[] { "2D", "3D", "4D", "5D" }.Select(card => Place(card).X));

        Vector2 Place(string card) => CardView(card).GameObject.AnchoredPosition;
    }

    [Fact]
    public void TheLongestColumnStillShowsItsRanksInAWideWindow()
    {
        Screen.Resize(1280, 720);
        Lay("2s 3s 4s 5s 6s 7s KS QH JC XH 9C 8H 7C 6H 5C 4H 3C 2H AC");
        // The gap is taken between the first two face-up cards of a column of 19, six of them face
        // down.
        Assert.InRange(CardView("KS").GameObject.AnchoredPosition.Y - CardView("QH").GameObject.AnchoredPosition.Y, 44, 84);
    }

    [Fact]
    public void EveryTableEffectDrawsAndTheDefaultOneLeavesTheTableStill()
    {
        int count = CardGame.DataMgr.S.cardGameDefines.effectThemes.Length;
        // Counts down so that the default effect, index 0, comes last: its zero emitters also
        // prove that the effect before it has been removed.
        for (int index = count - 1; index >= 0; index--)
        {
            CardGame.DataMgr.S.SetUsingEffectThemeIndex(index);
            View.ReloadTheme(CardGame.Theme.Type.TableEffect);
            RunSeconds(1);
            var emitters = View.GameObject.GetInChildren<ParticleEmitter>();
            Assert.Equal(index == 0 ? 0 : 1, emitters.Count(emitter => emitter is { Count: > 0, Sprite: not null }));
        }
    }

    [Fact]
    public void TheBackgroundAndThemeColoursFollowTheLastOfSeveralQuickChanges()
    {
        var box = Kit.Box(Color.White).With(new ThemeColor(UITheme.ThemeType.Main));
        var backgrounds = DataMgr.S.theme.GetAllBackgrounds().Take(3).ToArray();
        foreach (var chosen in backgrounds)
        {
            foreach (var item in backgrounds)
                item.status = item == chosen ? ThemeItem.ItemStatus.Selected : ThemeItem.ItemStatus.Normal;
            // No frame runs between the messages, so each change arrives before the previous one
            // can have finished.
            EventSystem.S.Send(DatasChangedMessage.RefreshTheme, -1);
        }
        RunSeconds(0.3f);
        var last = CardGame.DataMgr.S.GetTableThemeByThemeIndex(backgrounds[^1].cardGameThemeIndex);
        Assert.Same(ABRes.ResMgr.S.LoadAsset<Sprite>(last.abName, "card_bg"), Component.FindActive<GameBackground>()?.Sprite);
        Assert.Equal(last.themeUiInfo?.GetColorByType(UITheme.ThemeType.Main), box.Color);
    }
}
