/*
 * Checks the three forms of hint: the manual one acted out with card copies, the automatic frame
 * or stock blink, and the tutorial's report with a delayed frame. The constructor turns the view's
 * hint callbacks into short strings in one shared list, and the tests compare that list with the
 * objects found in the scene and with the state of the round.
 */
namespace Solitaire.Tests;

public class TableHintTests : TableTest
{
    private readonly List<string> m_reports = [];

    public TableHintTests()
    {
        // The index counts from zero, so the first of two steps is recorded as "1/2".
        View.hintStepCallback += (index, count, _) => m_reports.Add($"{index + 1}/{count}");
        View.hintStopCallback += () => m_reports.Add("stop");
        View.guidHintStepCallback += (code, first, second) => m_reports.Add($"{code} {first} {second}");
    }

    [Fact]
    public void AHintActsOutEveryStepWithCopiesAndChangesNothing()
    {
        // Two moves exist: the run from 9H goes onto XC, and AD goes to its foundation.
        Lay("ks 9H 8S / XC / qs AD");
        string before = Round.table.Serialize();
        View.Hint(bAutoUse: false);
        Assert.Equal(2.4f, RunUntilAtRest(), 0.1f);
        Assert.Equal(["1/2", "2/2", "stop"], m_reports);
        Assert.Equal((before, 1, 0), (Round.table.Serialize(), Round.manualHintNums, MoveReports));
        Assert.Null(GameObject.Find("HintCard"));
        AssertNoCardAstray();
    }

    [Fact]
    public void ATapGoesThroughTheCopiesAndEndsTheHint()
    {
        Lay("ks 9H 8S / XC");
        View.Hint(bAutoUse: false);
        Click(Grip("9H"));
        RunSeconds(2);
        Assert.Equal(["1/1", "stop"], m_reports);
        Assert.Equal(1, Round.moves);
        Assert.Null(GameObject.Find("HintCard"));
    }

    [Fact]
    public void AnAutomaticHintFramesTheRunEvenAfterAResizeOrBlinksTheStock()
    {
        Lay("ks 9H 8S / XC");
        View.Hint(bAutoUse: true);
        Screen.Resize(720, 1280);
        RunFrames();
        var run = CardView("9H").GameObject.ScreenBounds.Union(CardView("8S").GameObject.ScreenBounds);
        var frame = GameObject.Find("AutoHint")?.ScreenBounds ?? default;
        Assert.InRange(Vector2.Distance(run.Min, frame.Min) + Vector2.Distance(run.Max, frame.Max), 0, 1);

        // The list of reports is not cleared here, so the final comparison covers both automatic
        // hints together.
        Lay("ks 9H");
        Assert.Null(GameObject.Find("AutoHint"));
        View.Hint(bAutoUse: true);
        Assert.Equal(3, RunUntilAtRest(), 0.05f);
        Assert.Equal(["1/1", "stop"], m_reports);
    }

    /// <summary>
    /// The numbers after the code are ranks counted from ace as 0, not card indexes: QH gives 11
    /// though its index is 24. Where no card is involved, -1 stands.
    /// </summary>
    [Theory]
    [InlineData("5s QH / KS", "", "0 11 12")]
    [InlineData("5s 9H", "KD", "1 12 -1")]
    [InlineData("5s AH", "", "2 0 -1")]
    [InlineData("5s 9H", "", "3 -1 -1")]
    public void TheTutorialIsToldTheNextMoveAndFramesItLater(string columns, string waste, string expected)
    {
        Lay(columns, waste);
        // The report is sent during this call, while the frame appears only when the returned
        // delegate is invoked.
        var showFrame = View.GuidHint();
        Assert.Equal([expected], m_reports);
        Assert.Null(GameObject.Find("GuideHint"));
        showFrame?.Invoke();
        Assert.NotNull(GameObject.Find("GuideHint"));
    }
}
