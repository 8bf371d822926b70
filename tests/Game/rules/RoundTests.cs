/*
 * Plays small tables written in the notation and checks the counts, score, status and hints that
 * result. ToRound resumes each table as a saved round, so a test starts in the middle of play with
 * nothing to undo. Where time matters, the test holds the context and advances the clock itself.
 */
using static Solitaire.Tests.Notation;

namespace Solitaire.Tests;

public class RoundTests
{
    private readonly ManualRoundContext m_context = new();

    [Fact]
    public void MovesUndosAndErrorsAreCountedAndTheShownScoreNeverGoesBelowZero()
    {
        var round = TableOf("* #9D AH | 3H | 9S", foundations: "2S", waste: "8H").ToRound();

        // Neither tap moves a card: 9D lies face down and 9S has nowhere to go. Both count as
        // errors, but leave no move and nothing to undo.
        Assert.Null(round.Tap("9D"));
        Assert.Equal(UserSolutionType.NoSolution, round.Tap("9S")?.solutionType);
        Assert.False(round.Undo());
        Assert.Equal((2, 0), (round.error_moves, round.moves));

        // Taking 2S back from the foundation onto 3H costs 10 points, which is kept although 0 is
        // shown. AH then brings 15, as it also uncovers 9D, and 8H from the waste brings 5.
        round.Tap("2S");
        Assert.Equal(0, round.score);
        round.Tap("AH");
        round.Tap("8H");
        Assert.Equal(-10 + 15 + 5, round.score);
        round.Undo();
        // The undo takes back the 5 points of 8H but counts as a move itself, so three taps and
        // one undo make 4.
        Assert.Equal((5, 4, 1), (round.score, round.moves, round.undoNums));
    }

    [Theory]
    [InlineData(10, 28000)]
    [InlineData(100.9f, 7000)]
    public void TheClockRunsFromTheFirstMoveToTheWinAndDecidesTheBonus(float seconds, int bonus)
    {
        var round = TableOf("KS | KH", "QS QH KC KD").ToRound(context: m_context);
        // These 5 seconds pass before the first move and the next 5 during the pause, so neither
        // may appear in timePassed.
        m_context.Advance(5);
        round.Tap("KS");
        round.Pause();
        m_context.Advance(5);
        Assert.False(round.DoQuickPlay());
        round.Resume();
        m_context.Advance(seconds);

        Assert.True(round.DoQuickPlay());

        // The two Kings bring 10 points each, and the time is cut to whole seconds, so 100.9
        // counts as 100.
        Assert.Equal((Round.Status.Win, (int)seconds, 20 + bonus), (round.status, round.timePassed, round.score));
        Assert.Equal(0, m_context.runningClocks);
        Assert.False(round.Tap("KS") != null || round.Undo() || round.Magic() || round.Shuffle());
        Assert.Equal(round.score, Resume(round.jsonString).score);
    }

    [Fact]
    public void QuickPlayPrefersAnotherPileThanTheLastMoves()
    {
        var round = TableOf("* KS | 2S AS | AH").ToRound();
        round.Tap("AS");

        // Both 2S and AH could go up now. 2S would use the column and the foundation of the last
        // move, so AH is taken.
        round.DoQuickPlay();

        Assert.Equal("T2>F1", round.lastStep.Describe());
    }

    [Fact]
    public void TheStockIsHintedOnlyWhenNothingElseMoves()
    {
        Assert.Equal("W>F0", TableOf(kStuck, waste: "AH", stock: "9S").ToRound().nextHintSteps.Describe());
        Assert.Equal("^9S H>W", TableOf(kStuck, stock: "9S").ToRound().nextHintSteps.Describe());
        Assert.Null(TableOf(kStuck).ToRound().nextHintSteps);
    }

    [Fact]
    public void AutoCompleteNeedsEveryCardWithinReachAndLeadsToTheWinAnimation()
    {
        var round = TableOf("KS QH | KH", "JS JH KC KD", stock: "QS").ToRound(GameMode.Draw3Cards);
        Assert.False(round.AutoComplete() || round.ShowWinAnimation());
        round.SetGameMode(GameMode.Draw1Card);
        Assert.True(round.AutoComplete());
        // Once auto-complete has begun, taps are refused.
        Assert.Null(round.Tap("QH"));

        // The steps are worked out together and then ended one by one in order; only the last
        // carries the end flag.
        var steps = round.DoAutoCompleteStepNew();
        steps.ForEach(step => round.DoAutoCompleteStepNewEnd(step, step == steps[^1]));

        Assert.Equal(["QS", "QH", "KS", "KH"], steps.Select(step => step.targetCard?.Name()));
        // Four cards at 10 points each and the bonus of 28000 make 28040.
        Assert.Equal((Round.Status.Win, 4, 28040), (round.status, round.moves, round.score));
        Assert.True(round.ShowWinAnimation());
        Assert.Equal(["AS", "AH", "AC", "AD", "2S"], round.table.animationArea.pile.cards.Take(5).Select(card => card.Name()));
        Assert.True(round.EndWinAnimation());
        Assert.Equal(round.table.cards, round.table.hand.pile.cards);
    }

    [Theory]
    [InlineData("9S", "yynnnn")]
    [InlineData("", "nnnnyn")]
    public void TheWandDialogIsOfferedSparinglyUntilTheWandIsUsed(string stock, string answers)
    {
        var round = TableOf(kStuck, stock: stock).ToRound();

        // Each letter is the answer to one more call, so "nnnnyn" means a single offer, on the
        // fifth call.
        Assert.Equal(answers, string.Concat(answers.Select(_ => round.hasMagicDialog() ? 'y' : 'n')));
        Assert.True(round.Magic());
        Assert.Equal(stock != "", round.hasMagicDialog());
        Assert.Equal((1, stock == "" ? 1 : 0), (round.magicNums, round.magicAfterDeathNums));
    }

    [Fact]
    public void ThereIsNothingToShuffleWithoutAStockOrWithoutHiddenCards()
    {
        Assert.False(TableOf(kStuck).ToRound().Shuffle());
        Assert.False(TableOf("KS", stock: "*").ToRound().Shuffle());
    }
}
