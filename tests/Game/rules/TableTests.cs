/*
 * Checks the table beneath the rounds: its text form, moves between piles, stored steps and the
 * orders in which cards are sorted. Whole tables are compared through Serialize, so a misplaced or
 * wrongly turned card shows up wherever it lies.
 */
using System.Text.Json.Nodes;
using static Solitaire.Tests.Notation;

namespace Solitaire.Tests;

public class TableTests
{
    /// <summary>
    /// Dealt in this order, cards 0 to 27 fill the columns and 28 to 51 the stock, with 51 drawn
    /// first.
    /// </summary>
    private static readonly byte[] s_orderedDeal = [.. Enumerable.Range(0, Card.kDeckSize).Select(card => (byte)card)];

    [Fact]
    public void ADealIsLaidOutColumnByColumnAndWrittenAsTableText()
    {
        var table = new Table(s_orderedDeal);

        string text = table.Serialize();

        // A card is written as its number and 1 for face up or 0 for face down, with commas
        // between cards and a slash after each pile.
        Assert.StartsWith("/////28-0,29-0,", text);
        Assert.Contains(",51-0/0-1/1-0,2-1/3-0,4-0,5-1/", text);
        Assert.EndsWith("/21-0,22-0,23-0,24-0,25-0,26-0,27-1/", text);
        Assert.Equal(text, Table.Parse(text).Serialize());
        Assert.Equal("C_3_2", table.tableau.piles[6].top?.description2);
    }

    /// <summary>
    /// Positions count from 0 at the bottom, and -1 means the top. Length 1 from position 2 takes
    /// 3S out of the middle, and target position 0 puts 5S beneath KH.
    /// </summary>
    [Theory]
    [InlineData(3, -1, -1, "AS 2S", "KH QH 3S 4S 5S")]
    [InlineData(1, 2, -1, "AS 2S 4S 5S", "KH QH 3S")]
    [InlineData(1, 4, 0, "AS 2S 3S 4S", "5S KH QH")]
    [InlineData(1, 0, 2, "2S 3S 4S 5S", "KH QH AS")]
    public void APileMoveGoesByPositionsAndIsTakenBack(int length, int fromPosition, int toPosition, string from, string to)
    {
        var table = TableOf("AS 2S 3S 4S 5S | KH QH");
        string before = table.Serialize();
        var move = new OperationPileTrans(table.tableau.piles[0], table.tableau.piles[1], length, fromPosition, toPosition);

        move.Apply();
        Assert.Equal(TableOf($"{from} | {to}").Serialize(), table.Serialize());
        move.Revert();
        Assert.Equal(before, table.Serialize());
    }

    [Fact]
    public void AStepKeepsItsStoredFormAndAppliesToTheTableItIsReadInto()
    {
        // Card 51 is flipped and then moved alone from the stock, region 2, to the waste, region
        // 3.
        const string json = """{"o":[{"0":[{"1":51},{"2":[2,0,3,0,1,-1,-1]}]}],"s":0,"t":5}""";
        var table = new Table(s_orderedDeal);
        var other = new Table(s_orderedDeal);

        var draw = new UserAutomaticSolution(GameMode.Draw1Card).Find(table.GetCard(51), table);

        Assert.Equal(json, draw?.Serialize().ToJsonString());
        // The step names piles and cards by number, so it can be applied to another table with the
        // same deal.
        SolitaireStep.Deserialize(SolitaireStep.StepType.UserStep, other, JsonNode.Parse(json) ?? 0).Apply();
        Assert.Equal("51-1", other.waste.pile.Serialize());
    }

    [Fact]
    public void CardsAreSortedByValueRunLengthOrTheOrderOfDrawing()
    {
        var table = TableOf("9H 8S | 9D | 4C 3H 2C", waste: "KS KH", stock: "KD KC");
        string Sorted(string cards, Comparison<Card> order) => string.Join(
            ' ', cards.Split(' ').Select(table.Named).Order(Comparer<Card>.Create(order)).Select(card => card.Name()));

        // The equal Nines are given in reverse, so keeping the input order would not pass.
        Assert.Equal("9H 9D 4C", Sorted("4C 9D 9H", Card.CompareToLargeToSmall));
        Assert.Equal("4C 9H 9D", Sorted("9D 9H 4C", Card.CompareToSmallToLarge));
        // 9D lies alone, 9H carries one card and 4C carries two.
        Assert.Equal("9D 9H 4C", Sorted("4C 9H 9D", Card.CompareToLeastCards));
        Assert.Equal("KS KH KD KC", Sorted("KC KD KH KS", Card.CompareToFirstFlip));
    }
}
