/*
 * Follows theme items from locked to won or bought to selected, through the Theme methods and the
 * preferences behind them. Lists are compared in the short form made by Describe, an index and a
 * status letter for each item. Stored lists are text such as "3-2;0-1", pairs of index and status
 * number. Player holds the coins and win count that purchases depend on, and Restart is used to
 * check what survives in storage.
 */
using static Solitaire.ThemeItem;

namespace Solitaire.Tests;

public sealed class ThemeTests : ProfileTest
{
    /// <summary>
    /// The list when nothing is stored: the first item is selected and the rest are locked.
    /// </summary>
    private const string kFirstRun = "0S 1L 2L 3L 4L 5L";

    [Theory]
    [InlineData("", kFirstRun)]
    [InlineData("3-2;0-1", "3S 0N 1L 2L 4L 5L")]
    [InlineData("garbage;1-2-3;-;4-9", kFirstRun)]
    [InlineData("77-2;x;4-1;4-2;2-3", "4S 2! 0L 1L 3L 5L")]
    public void A_list_is_the_usable_stored_items_followed_by_the_display_order(string stored, string expected)
    {
        Preferences.SetString("Theme_Effect", stored);

        Assert.Equal(expected, Describe(Theme.GetAllEffects()));
    }

    [Fact]
    public void Chests_go_through_the_kinds_in_turn_and_end_with_a_full_collection()
    {
        var won = Enumerable.Range(0, 19).Select(_ => Theme.GeneratorNewBagItem()).ToArray();

        // Chests give item types 1, 2 and 5 in rotation. The nineteenth empties the collection,
        // and the next call returns null instead of a duplicate.
        Assert.Equal("12512512512", string.Concat(won.Take(11).Select(item => (int?)item?.itemType)));
        Assert.All(won, item => Assert.Equal(ItemStatus.NewAvailable, item?.status));
        Assert.Null(Theme.GeneratorNewBagItem());
    }

    [Fact]
    public void A_background_whose_pictures_are_not_at_hand_is_passed_over()
    {
        // Index 1 would be the next background to win. Its bundle name now points to nothing at
        // hand, so the chest gives index 2 and index 1 stays locked in the list.
        CardGame.DataMgr.S.cardGameDefines.tableThemes[1] = new()
        {
            id = "2",
            abName = "background/elsewhere",
            backgroundThumbnailABName = "background/thumb_2",
            themeUiInfo = new([]),
        };

        Assert.Equal(2, Theme.GeneratorNewBagItem()?.cardGameThemeIndex);
        Assert.Equal("0S 2! 1L", Describe(Theme.GetAllBackgrounds().Take(3)));
    }

    [Fact]
    public void Selecting_a_won_item_clears_its_tag_and_is_announced_but_a_locked_one_is_refused()
    {
        var announced = new List<object?>();
        EventSystem.S.Register(DatasChangedMessage.RefreshTheme, (_, param) => announced.AddRange(param));
        var won = (ThemeItemBackground?)Theme.GeneratorNewBagItem();
        Assert.True(Theme.GetThemeHasNewGame());
        Theme.RefreshAllBackgrounds();

        Theme.SetSelectedBackground(won);
        Theme.SetSelectedBackground(Theme.GetAllLockedBackgrounds()[0]);

        // Status 2 is selected and 1 is owned, so the former selection drops to 1 when the won
        // item takes its place. The locked background, tried second, leaves no trace in storage
        // and sends no second message.
        Assert.Equal("0-1;1-2", Preferences.GetString("Theme_Background"));
        Assert.False(Theme.GetThemeHasNewGame());
        Assert.Equal([(int)ItemType.Background], announced);
        Assert.Contains("""theme_change {"theme_type":"bg","change_type":"first_use","theme_id":"1","cost":0}""",
            TakeCalls("track"));
    }

    [Fact]
    public void A_win_animation_is_bought_forced_once_and_the_last_selected_one_stays()
    {
        var animations = Theme.GetAllWinAnimations();
        Assert.Same(animations[0], Theme.GetSpecifiedWinAnimation());
        Player.totalWinCount = 1;
        // One coin short: the purchase is refused, and the animations are not flagged as having
        // something new either.
        Player.coins = animations[2].price - 1;
        Assert.False(Theme.GetWinAnimationsHasNew());
        Assert.False(Theme.SetSelectedWinAnimation(animations[2]));

        Player.coins++;
        Assert.True(Theme.SetSelectedWinAnimation(animations[2]));
        // The exact price is enough and leaves no coins. The animation just bought becomes the
        // specified one, although others are selected too.
        Assert.Equal((0, animations[2]), (Player.coins, Theme.GetSpecifiedWinAnimation()));

        // Choosing a selected animation again deselects it. Items 2 and 1 therefore drop to N, but
        // item 0 is by then the last one selected and stays S, even though the call returns true.
        Assert.All([2, 1, 0], position => Assert.True(Theme.SetSelectedWinAnimation(animations[position])));
        Assert.Equal("0S 1N 2N 3L 4L", Describe(animations));
        Assert.Null(Theme.GetSpecifiedWinAnimation());
    }

    [Fact]
    public void An_animation_bought_out_of_order_never_makes_a_locked_one_play_after_a_restart()
    {
        (Player.totalWinCount, Player.coins) = (1, 10000);
        Theme.SetSelectedWinAnimation(Theme.GetAllWinAnimations()[4]);

        Restart();

        // After the restart owned items come before locked ones, so item 4 sits at position 2.
        // Code that took positions for indexes would play the locked item 2 here.
        Assert.Equal("0S 1S 4S 2L 3L", Describe(Theme.GetAllWinAnimations()));
        Assert.Null(Theme.GetSpecifiedWinAnimation());
    }

    [Fact]
    public void Faces_are_bought_card_by_card_in_order_across_restarts()
    {
        Assert.False(Theme.UnlockCardFace(Theme.GetAllCardFaces()[1], out _));
        Player.coins = 100000;
        // The third face takes no card while the second is incomplete. The call still returns
        // true, so only the -1 and the unchanged coins show that nothing was bought.
        Assert.True(Theme.UnlockCardFace(Theme.GetAllCardFaces()[2], out int none));
        Assert.Equal((-1, 100000), (none, Player.coins));

        int[] first = Buy(face: 1, count: 40);
        Restart();
        // The face is already in use while incomplete: 92 is the 52 cards of the first face plus
        // the 40 bought so far.
        Assert.Equal((1, 92), (Theme.GetSelectedCardFace().index, Theme.GetCardFrontNum()));
        // Forty cards before the restart and twelve after it cover 0 to 51 exactly once, so
        // progress was stored card by card.
        Assert.Equal(Enumerable.Range(0, 52), first.Concat(Buy(face: 1, count: 12)).Order());

        var prices = ThemeItemsDefines.S.themeItemCardFaceInfo.prices;
        Assert.Equal(prices[0].prices.Sum(), Player.used_coin);
        Assert.Equal([0, 0, prices[1].prices[0]], Theme.GetAllCardFaces().Select(face => face.price));
        // The face is complete after 52 cards, so the 53rd purchase yields -1.
        Assert.Equal(-1, Buy(face: 2, count: 53)[^1]);
        Assert.False(Theme.GetCardFaceHasNew());

        // Gives -2 for a refused purchase, to keep it apart from -1, an accepted call that
        // unlocked no card. The list is fetched again each time, so each call works on the current
        // item.
        static int[] Buy(int face, int count) =>
            [.. Enumerable.Range(0, count)
                .Select(_ => Theme.UnlockCardFace(Theme.GetAllCardFaces()[face], out int card) ? card : -2)];
    }

    [Theory]
    [InlineData(1, "AAAAAAAAAAB")]
    [InlineData(1, "----------")]
    [InlineData(-4, "")]
    public void Impossible_progress_on_a_face_counts_as_none(int index, string details)
    {
        Preferences.SetInt("Theme_UnlockingCardFaceIndex", index);
        Preferences.SetString("Theme_UnlockingCardFaceDetails", details);

        Assert.Equal([52, 0, 52], Theme.GetAllCardFaces().Select(face => face.unlockedNums));
    }

    [Fact]
    public void The_most_visible_missing_card_is_bought_first()
    {
        var table = new Table();
        table.ClearPiles();
        // Cards 0 to 3 are laid out from most to least visible: on a foundation, open on top of a
        // column, open but covered, and face down.
        table.foundation.piles[0].Lay(table.cards[0], true);
        table.tableau.piles[3].Lay(table.cards[3], false);
        table.tableau.piles[3].Lay(table.cards[2], true);
        table.tableau.piles[3].Lay(table.cards[1], true);
        bool[] owned = new bool[52];

        for (int expected = 0; expected < 4; expected++)
        {
            Assert.Equal(expected, CardFacePicker.Pick(table, owned));
            owned[expected] = true;
        }
        // With the four laid cards owned, the choice among the rest is left open; it only has to
        // be a card not yet owned.
        Assert.False(owned[CardFacePicker.Pick(table, owned)]);
    }

    /// <summary>
    /// The status number indexes "LNS!": 0 locked, 1 owned, 2 selected, 3 won and still tagged as
    /// new.
    /// </summary>
    private static string Describe(IEnumerable<ThemeItem> items) =>
        string.Join(' ', items.Select(item => $"{item.cardGameThemeIndex}{"LNS!"[(int)item.status]}"));
}
