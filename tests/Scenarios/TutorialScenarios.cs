/*
 * Plays the opening of the game as a new player would and checks which tips appear, when, and when
 * they go. One scenario wins a whole deal; the others start from a small position that Resuming
 * plants as a saved game. Tips are read as the texts under one object, so an empty string means
 * that none is shown. Waits run through the game driver, and their lengths are part of what is
 * tested.
 */
using System.Text.Json.Nodes;
using Solitaire.Deals;

namespace Solitaire.Tests.Scenarios;

public class TutorialScenarios
{
    private const string kTips = "GuideLevel1";
    /// <summary>
    /// Long enough for a tip to appear when the player does nothing; the picture tip scenario shows
    /// that 6 seconds are not.
    /// </summary>
    private const double kHesitationSeconds = 8.5;
    private const int kOpeningMoves = 12;

    [Theory]
    [InlineData("1280x720", "UIABTest1.4.500_A", "en_US")]
    [InlineData("1280x720", "UIABTest1.4.500_B", "ru_RU")]
    [InlineData("720x1280", "UIABTest1.4.500_A", "de_DE")]
    [InlineData("720x1280", "UIABTest1.4.500_B", "ja_JP")]
    public void ANewPlayerIsGuidedToTheFirstWinAndThenLeftAlone(string size, string group, string locale)
    {
        using var game = new GameDriver { Size = size, Locale = locale }.WithPref("ab_version", group);
        string[] gestures = [.. game.FindDeal().Gestures(GameMode.Draw1Card, preferTaps: true)];
        HashSet<string> layoutsSeen = [];
        foreach (var (move, gesture) in gestures.Index())
        {
            // Moves 0 to 11 must each bring a tip. After that only every tenth move (20, 30 and so
            // on) is looked at, where a tip may be absent but must still be well formed if
            // present.
            if (move < kOpeningMoves || move % 10 == 0)
            {
                var tips = game.Wait(kHesitationSeconds).State.Texts.Where(text => text.Path.Contains(kTips)).ToList();
                Assert.True(tips.Count > 0 || move >= kOpeningMoves, $"No tip before move {move}.");
                // A brace left in the text would be a placeholder that was not filled in.
                Assert.All(tips, tip =>
                    Assert.True(tip.Fits && tip.Text.StartsWith("<sprite=bulb>") && !tip.Text.Contains('{'), tip.Text));
                // The parent of the text object names the layout, so the second last step of the
                // path is taken.
                layoutsSeen.UnionWith(tips.Select(tip => tip.Path.Split('/')[^2]));
            }
            game.Send(gesture);
            game.Wait(0.3);
        }

        Assert.Equal(("Win", ""), (game.State.Round?.Status, game.State.TextOf(kTips)));
        // The three layouts must all have occurred; others may have too.
        Assert.Superset(new HashSet<string> { "AToFoundation", "SuitSwap", "TextGuide" }, layoutsSeen);
        game.GoOnToNextDeal();
        Assert.Equal("", game.Wait(kHesitationSeconds).State.TextOf(kTips));
    }

    [Fact]
    public void APictureTipStaysUntilItsMoveIsMadeAndIsThenReplacedByWords()
    {
        using var game = Resuming("#9D AH | #9C AS | #3C #4C #5C #6C #7C #8C 7D | 8D | 8H | 4D | 4H");

        // The two waits bracket the delay: nothing after 6 seconds, the picture after 8.5 in all.
        Assert.Equal("", game.Wait(6).State.TextOf(kTips));
        Assert.Contains("with an Ace", game.Wait(2.5).State.TextOf("AToFoundation"));
        // A tap on the stock leaves the picture standing; only the move it shows, the ace of
        // hearts (C_2_A), takes it away.
        Assert.Contains("with an Ace", game.Tap("Stock").Wait(1).State.TextOf(kTips));
        Assert.Equal("", game.Tap("C_2_A").Wait(1).State.TextOf(kTips));
        Assert.EndsWith("Move the <color=#ffec00>Ace</color> to the <color=#ffec00>foundation</color>",
            game.Wait(kHesitationSeconds).State.TextOf(kTips));
    }

    [Fact]
    public void AMoveThatIsMissedAgainAndAgainIsPointedOutAtOnce()
    {
        using var game = Resuming("#9D AH | 7D");

        // One miss is not enough. The loop adds three, and the four waits come to 2 seconds, well
        // short of the hesitation time, so the tip must come from the misses.
        Assert.Equal("", game.Tap("C_4_7").Wait(0.5).State.TextOf(kTips));
        for (int miss = 0; miss < 3; miss++)
            game.Tap("C_4_7").Wait(0.5);

        Assert.Contains("with an Ace", game.State.TextOf(kTips));
    }

    [Theory]
    [InlineData("Tableau6", "Only a King")]
    [InlineData("Tableau1", "opposite color")]
    [InlineData("Foundation0", "one suit")]
    public void AWrongDropIsExplainedOnce(string target, string explanation)
    {
        // Columns count from 0: the red five lies on Tableau0, the red seven on Tableau1, and
        // Tableau6 is empty. Each target therefore breaks a different rule.
        using var game = Resuming("#9D 5H | 7D");

        Assert.Contains(explanation, game.Drag("C_2_5", target).Wait(1).State.TextOf("Error"));
        // The same wrong drop again brings no text, and the first explanation has gone as well.
        Assert.Equal("", game.Drag("C_2_5", target).Wait(1).State.TextOf(kTips));
    }

    [Fact]
    public void AColumnThatLeavesNoRoomGetsWordsInsteadOfAPictureUntilTheWindowIsTurned()
    {
        // The second column holds eight cards. In the wide window that leaves words only, in the
        // tall one the picture fits, and turning back removes it.
        using var game = Resuming("#9D AH | #2C KS QH JS XH 9S 8H 7S");

        Assert.Contains("Move the", game.Wait(kHesitationSeconds).State.TextOf(kTips));
        game.Resize("720x1280").Wait(1).Tap("Stock").Wait(kHesitationSeconds);
        Assert.Contains("with an Ace", game.State.TextOf(kTips));
        Assert.Equal("", game.Resize("1280x720").Wait(1).State.TextOf(kTips));
    }

    [Theory]
    [InlineData("tap C_2_A", "drag a card", "GuideHint_StepDrag")]
    [InlineData("drag C_2_A Foundation0", "click a card", "GuideHint_StepClick")]
    public void LateInTheDealTheOtherWayToMoveIsMentioned(string gesture, string tip, string key)
    {
        // The player is told of the way not just used: a tap brings the tip about dragging, a drag
        // the one about clicking.
        using var game = Resuming("#9D AH | #9C 7D");

        game.Send(gesture);

        Assert.Contains(tip, game.Wait(1).State.TextOf(kTips));
        Assert.Equal("", game.Tap("Stock").Wait(1).State.TextOf(kTips));
        // The mention is recorded under its own key, which is read once the game has quit.
        Assert.Equal(1, game.Quit().IntPref(key));
    }

    /// <summary>A new player's game, resumed at these columns with all other cards in the stock.</summary>
    private static GameDriver Resuming(string columns)
    {
        // This round serves only to produce the save text. The preference has to be set before the
        // game comes up, as the table is restored from it, and the caller disposes the driver that
        // is returned.
        using var round = Notation.TableOf(columns, stock: "*").ToRound();
        var saved = Assert.IsType<JsonObject>(JsonNode.Parse(round.jsonString));
        saved["m_isDirty"] = true;
        var game = new GameDriver().WithPref("GameMgr_Save", saved.ToJsonString());
        game.WaitForTable();
        return game;
    }
}
