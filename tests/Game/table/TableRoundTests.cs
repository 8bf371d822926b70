/*
 * Follows a round through its animated stages: dealing, undoing, collecting the rest and the win.
 * The tests read the ordered list of finished animation tags that the base class records, along
 * with measured running times and the counts of moves and reports. Win tests choose the animation
 * by index first, because it decides which tag is reported.
 */
namespace Solitaire.Tests;

public class TableRoundTests : TableTest
{
    /// <summary>
    /// With eleven cards of each suit collected, these kings and queens complete the 52 and the
    /// stock is empty.
    /// </summary>
    private const string kLastEightCards = "KS QH / KH QS / KC QD / KD QC";

    [Fact]
    public void TheDealFoldsThenLaysTheCardsOutAndReportsOnce()
    {
        Lay("ks 9H");
        Round.InitByRandom(GameMode.Draw1Card);
        View.gameRound = Round;
        View.ShowGame(animated: true);
        // Folding takes 0.35 seconds and dealing 1.02, one after the other.
        Assert.Equal(0.35f + 1.02f, RunUntilAtRest(), 0.1f);
        Assert.Equal([TableTag.kStartedFold, TableTag.kDealCards], Finished);
        Assert.Equal((7, 1), (View.cardUIs.Count(view => view.showsFace), MoveReports));
    }

    [Theory]
    [InlineData(Setting.AnimationSpeed.Slow, 0.35f)]
    [InlineData(Setting.AnimationSpeed.Fast, 0.175f)]
    public void AnUndoTakesAsLongAsTheSpeedSettingSays(Setting.AnimationSpeed speed, float seconds)
    {
        Lay("ks 9H / XC");
        Click(Grip("9H"));
        RunUntilAtRest();
        TableSettings.animationSpeed = speed;
        View.Undo();
        Assert.Equal(seconds + 0.01f, RunUntilAtRest(), 0.025f);
        Assert.False(CardView("KS").showsFace);
    }

    [Fact]
    public void QuickPlayCollectsTheRestAndWins()
    {
        DataMgr.S.settings.quickPlay = true;
        Lay(kLastEightCards, collected: 11);
        // This click collects QH alone; the other seven of the eight moves follow by themselves.
        Click(Grip("QH"));
        RunSeconds(3);
        Assert.Equal((Round.Status.Win, 8, 1f), (Round.status, Round.moves, View.completeColumn));
        Assert.True(View.CancelSpecifiedAnimation(TableTag.kWinFall));
    }

    /// <summary>
    /// For theme 0 the graphics name alone cuts the fall from 13.9 to 4.08 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, "", TableTag.kWinFall, 13.9f)]
    [InlineData(0, "PowerVR Rogue", TableTag.kWinFall, 4.08f)]
    [InlineData(1, "", TableTag.kWin, 5.81f)]
    [InlineData(2, "", TableTag.kWin, 5.81f)]
    [InlineData(3, "", TableTag.kWin, 5.81f)]
    [InlineData(4, "", TableTag.kWin, 5.81f)]
    public void AutoCompleteLeadsThroughTheWinAnimationToAFoldedDeck(int theme, string graphics, string tag, float seconds)
    {
        CardGame.DataMgr.S.SetSpecifiedAnimationIndex(theme);
        Device.GraphicsName = graphics;
        double startedAt = 0, lasted = 0;
        View.animationStartCallback += _ => startedAt = Time.Elapsed;
        // Each start overwrites startedAt, so the duration is measured from the latest start and
        // kept only when the wanted tag finishes.
        View.animationFinishedCallback += finished => lasted = finished == tag ? Time.Elapsed - startedAt : lasted;
        Lay(kLastEightCards, collected: 11);
        View.AutoComplete();
        RunUntilAtRest();
        Assert.Equal([TableTag.kAutoComplete, tag, TableTag.kEndWin, TableTag.kUserOperationSucceed], Finished);
        Assert.Equal(seconds, lasted, 0.05);
        Assert.Equal((8, 8 + 3, null), (Round.moves, MoveReports, View.gameRound));
        AssertNoCardAstray();
    }

    [Theory]
    [InlineData(0, TableTag.kWinFall)]
    [InlineData(1, TableTag.kWin)]
    public void ASkippedWinAnimationCompletesOnce(int theme, string tag)
    {
        CardGame.DataMgr.S.SetSpecifiedAnimationIndex(theme);
        Lay("ks 9H");
        View.TestWinDirectly();
        RunSeconds(2);
        // Cancelling a tag that is not running answers false and leaves the win animation going.
        Assert.False(View.CancelSpecifiedAnimation(TableTag.kHint));
        Assert.True(View.CancelSpecifiedAnimation(tag));
        // Longer than the 13.9 seconds of the longest win animation, so a second completion would
        // still show up in the list.
        RunSeconds(15);
        Assert.Equal([TableTag.kAutoComplete, tag, TableTag.kEndWin, TableTag.kUserOperationSucceed], Finished);
        AssertNoCardAstray();
    }
}
