namespace Solitaire.CardGame;

/// <summary>Decides whether going through the stock again can still lead anywhere.</summary>
public sealed class SolutionFailed : ComSolution
{
    public override List<ComStep>? Find(Table table, FindOrder order) => null;

    /// <summary>True when none of the waste cards that come to the top after turning it over can be played.</summary>
    public bool CheckFailed(Table table, GameMode gameMode, FindOrder order) =>
        NoTopCanBePlayed([.. table.waste.pile.cards], table, gameMode, order);

    /// <summary>Likewise while the stock still holds cards: they will have joined the waste by the next pass.</summary>
    public bool CheckNextPassFailed(Table table, GameMode gameMode, FindOrder order) =>
        NoTopCanBePlayed([.. table.waste.pile.cards, .. table.hand.pile.cards.Reverse()], table, gameMode, order);

    private static bool NoTopCanBePlayed(Card[] pass, Table table, GameMode gameMode, FindOrder order)
    {
        var foundations = Acceptance.GetFoundationNextCardsConditions(table);
        var columns = Acceptance.GetTableauNextCardsConditions(table, order);

        // A foundation card comes down, the card goes onto it and a run follows.
        bool Bridges(Card card) =>
            table.foundation.piles.Any(pile => pile.top is { } top && columns[top.index] != null && card.FitsOn(top))
            && table.tableau.piles.Any(pile => pile.firstFaceUp?.FitsOn(card) == true);

        return !pass.Chunk(gameMode.CardsPerDraw())
            .Select(drawn => drawn[^1])
            .Any(card => foundations[card.index] != null || columns[card.index] != null || Bridges(card));
    }
}
