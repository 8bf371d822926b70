namespace Solitaire.CardGame;

/// <summary>Finds what a tap does.</summary>
public sealed class UserAutomaticSolution(GameMode gameMode)
{
    /// <summary>The card's one move, a foundation before the leftmost column; none when the tap is no move at all.</summary>
    public UserStep? Find(Card card, Table table)
    {
        if (card.IsIn(SolitaireRegion.Type.Hand))
            return card.isTop ? new UserStep(UserSolutionType.Draw).ThenDraw(table, gameMode) : null;
        if (card.pile.regionType is SolitaireRegion.Type.Shuffle or SolitaireRegion.Type.Animation)
            return Error(card);
        if (!UserManualSolution.IsExposed(card))
            return null;

        var foundation = UserManualSolution.MayGoUp(card) ? Acceptance.GetFoundationNextCardsConditions(table)[card.index] : null;
        var target = foundation ?? Acceptance.GetTableauNextCardsConditions(table)[card.index]?[0];
        return target == null ? Error(card) : UserStep.Moving(card, target);
    }

    /// <summary>A tap on the empty stock turns the waste over.</summary>
    public UserStep? Find(Pile pile, Table table) =>
        pile == table.hand.pile && pile.count == 0 && table.waste.pile.count > 0
            ? new UserStep(UserSolutionType.WasteToHand).ThenRecycleWaste(table)
            : null;

    private static UserStep Error(Card card) => new(UserSolutionType.NoSolution) { operations = [new OperationError(card)] };
}
