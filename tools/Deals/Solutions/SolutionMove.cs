using System.Globalization;

namespace Solitaire.Deals;

/// <summary>One move: "d" taps the stock, "17>F" moves card 17 to a foundation, "17>3" moves it to column 3.</summary>
/// <param name="CardIndex">None for a tap on the stock.</param>
/// <param name="Column">None for a foundation.</param>
public readonly record struct SolutionMove(int? CardIndex, int? Column = null)
{
    public static SolutionMove Draw => new(CardIndex: null);

    /// <exception cref="FormatException">The text is not a move.</exception>
    public static SolutionMove Parse(string text) => text.Split('>') switch
    {
        ["d"] => Draw,
        [var card, "F"] => new(Number(card, Card.kDeckSize)),
        [var card, var column] => new(Number(card, Card.kDeckSize), Number(column, Tableau.kPileCount)),
        _ => throw new FormatException($"\"{text}\" is not a move."),
    };

    /// <summary>Makes the move as a player does, by a tap on the stock or by a drag. False when it is not legal.</summary>
    public bool TryPlay(Round round)
    {
        if (CardIndex is not { } cardIndex)
        {
            var stock = round.table.hand.pile;
            return stock.top is { } top ? round.CardClicked(top) != null : round.PileClicked(stock);
        }
        var column = Column is { } index ? round.table.tableau.piles[index] : null;
        // Foundations are offered from the right, so the last one is where a tap would send an Ace too.
        var drop = round.GetCardManualSolutions(round.table.GetCard(cardIndex))?.FindLast(step =>
            step.pileMoves.Any(move => column == null ? move.to.parent == round.table.foundation : move.to == column));
        round.ApplyStep(drop);
        return drop != null;
    }

    public override string ToString() => CardIndex == null ? "d" : Column == null ? $"{CardIndex}>F" : $"{CardIndex}>{Column}";

    private static int Number(string text, int limit) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number) && number < limit
            ? number
            : throw new FormatException($"\"{text}\" is not a number below {limit}.");
}
