/*
 * Saves rounds as text and resumes them, checking the form of the text, its refusal when damaged,
 * and a save made while cards are in flight. Damage is done by replacing a piece of a sound save,
 * and the loading round must then be unchanged. Resume, from the notation, asserts that a sound
 * text is accepted.
 */
using System.Text.Json.Nodes;
using static Solitaire.Tests.Notation;

namespace Solitaire.Tests;

public class SavedRoundTests
{
    [Fact]
    public void TheSavedTextKeepsItsMembersAndBringsBackTimeAndExtraInformation()
    {
        var context = new ManualRoundContext();
        var round = TableOf(kStuck, waste: "AH", stock: "9S").ToRound(GameMode.Draw3Cards, context);
        round.SetUserExtraInfo("game_mode", "Easy\"1");
        round.Tap("AH");
        context.Advance(2.5f);

        var saved = JsonNode.Parse(round.jsonString)?.AsObject() ?? [];
        // The resumed round gets a fresh context, so its 2 seconds can come only from the text,
        // where 2.5 was cut to whole seconds.
        var resumed = Resume(round.jsonString);

        Assert.Equal(
            "m_gameMode m_defaultDatas m_tableSnapshot m_userStepsSnapshot m_timePassed m_moves m_scores m_autoHintNums "
            + "m_manualHintNums m_error_moves m_magicNums m_undoNums m_isDie m_noSolutionSteps m_isDirty m_status "
            + "m_userExtraData m_magicAfterDeathNums",
            string.Join(' ', saved.Select(member => member.Key)));
        // The numbers are the source region and pile, the target region and pile, the length and
        // the two positions: one card from the waste to the first foundation, with -1 for the top.
        Assert.Equal("""[{"1":{"o":[{"2":[3,0,1,0,1,-1,-1]}],"s":1,"t":2}}]""", (string?)saved["m_userStepsSnapshot"]);
        Assert.Equal((2, "Easy\"1"), (resumed.timePassed, resumed.GetUserExtraInfo("game_mode")));
        Assert.Null(resumed.GetUserExtraInfo("IsRandom"));
    }

    /// <summary>
    /// After the tap, AH is card 13, face up on the first foundation. Dropping "13-1" leaves a card
    /// missing, "12-1" brings in KS twice, and "99-1" lies outside the deck. The rows after those
    /// damage the stored step, by an unknown type, a pile that does not exist, a wrong length or
    /// too few numbers.
    /// </summary>
    [Theory]
    [InlineData("{", "")]
    [InlineData("\"m_gameMode\":0", "\"m_gameMode\":7")]
    [InlineData("\"m_status\":1", "\"m_status\":\"won\"")]
    [InlineData("\"m_timePassed\":0", "\"m_timePassed\":-1")]
    [InlineData("[0,1,2,", "[0,0,2,")]
    [InlineData("\"m_tableSnapshot\":\"", "\"m_tableSnapshot\":null,\"x\":\"")]
    [InlineData("13-1/", "/")]
    [InlineData("13-1/", "12-1/")]
    [InlineData("13-1/", "99-1/")]
    [InlineData("13-1/", "13-1//")]
    [InlineData("13-1/", "13-0/")]
    [InlineData("[{\\\"1\\\"", "[{\\\"9\\\"")]
    [InlineData("[{\\\"2\\\"", "[{\\\"7\\\"")]
    [InlineData("[3,0,1,0,1,-1,-1]", "[3,0,1,4,1,-1,-1]")]
    [InlineData("[3,0,1,0,1,-1,-1]", "[3,0,1,0,2,-1,-1]")]
    [InlineData("[3,0,1,0,1,-1,-1]", "[2,0,1,0,1,-1,-1]")]
    [InlineData("[3,0,1,0,1,-1,-1]", "[3,0,1,0]")]
    [InlineData("[3,0,1,0,1,-1,-1]", "[0,0,0,0,2147483647,-1,0]")]
    public void ADamagedSaveIsRefusedAndLeavesTheRoundAsItWas(string sound, string damaged)
    {
        var round = TableOf(kStuck, waste: "AH", stock: "9S").ToRound();
        round.Tap("AH");
        string saved = round.jsonString;
        // Without this check, a piece that is not in the text would leave the save undamaged and
        // the row would test nothing.
        Assert.Contains(sound, saved);

        Assert.False(round.InitDataBySavedObj(Round.FromJson(saved.Replace(sound, damaged))));

        Assert.Equal(saved, round.jsonString);
    }

    [Fact]
    public void ASaveDuringAutoCompleteCountsTheCardsStillInFlight()
    {
        var round = TableOf("KS QH | KH QS", "JS JH KC KD").ToRound();
        round.AutoComplete();
        Assert.Equal(Round.Status.Autocompletable, Resume(round.jsonString).status);
        var steps = round.DoAutoCompleteStepNew();
        round.DoAutoCompleteStepNewEnd(steps[0], end: false);

        // One card has landed, but the text counts all four as landed and the round as won, while
        // the live round still shows 1 move and 10 points.
        var resumed = Resume(round.jsonString);

        Assert.Equal((Round.Status.Win, 4, 28040), (resumed.status, resumed.moves, resumed.score));
        Assert.Equal((1, 10), (round.moves, round.score));
    }
}
