namespace Solitaire.CardGame;

partial class MagicComSolution
{
    private readonly ComSolution[] solutions =
    [
        new ComSolutionTableauToFoundation(isQuickPlay: false),
        new ComSolutionTableauSwapSingle(),
        new ComSolutionWasteToTableau(),
        new ComSolutionTableauSwapComplex(),
        new ComSolutionFoundationBackflow(),
        new ComSolutionFoundationBack(),
    ];

    /// <summary>
    /// Whether a run can be built from <paramref name="endCard"/> down to <paramref name="startCard"/> by freeing the cards
    /// in between. The attempt is played out on the table, which is of no use afterwards.
    /// </summary>
    public bool FindSolution(Table table, Card endCard, Card startCard, GameMode gameMode)
    {
        if (!ColorsAlternate(endCard, startCard))
            return false;
        while (endCard.value - startCard.value > 1)
        {
            if (FreeNextLink(table, endCard, gameMode) is not { } link)
                return false;
            new OperationPileTrans(link.pile, endCard.pile, length: 1, link.position).Apply();
            link.faceUp = true;
            endCard = link;
        }
        return startCard.FitsOn(endCard);
    }

    /// <summary><see cref="FindSolution"/> on a fresh copy of the table.</summary>
    protected bool CanBuildRun(Table table, Card endCard, Card startCard, GameMode gameMode)
    {
        if (!ColorsAlternate(endCard, startCard))
            return false;
        var copy = MagicSolution.CloneNewTable(table);
        return FindSolution(copy, copy.GetCard(endCard.index), copy.GetCard(startCard.index), gameMode);
    }

    /// <summary>Whether a run from the King could take one of the runs that lie on face-down cards.</summary>
    protected bool KingUncoversCard(Table table, Card king, GameMode gameMode) =>
        GetTableauFirstFaceUpCard(table).Any(start => start.value != Card.Value.VK && CanBuildRun(table, king, start, gameMode));

    /// <summary>Two cards of one run have the same colour exactly when they are an even number of values apart.</summary>
    private static bool ColorsAlternate(Card a, Card b) => (a.isRed == b.isRed) == ((a.value - b.value) % 2 == 0);

    /// <summary>Frees one of the two cards that fit on <paramref name="endCard"/>.</summary>
    private Card? FreeNextLink(Table table, Card endCard, GameMode gameMode)
    {
        foreach (var candidate in CardsAt(table, Card.Rules.GetPreDifferentColorCardIndex(endCard.index)))
        {
            foreach (var generator in solutions)
            {
                if (generator.FindMagicSoultion(table, ComSolution.FindOrder.L2R, candidate, gameMode) is not { } plan)
                    continue;
                plan.ForEach(step => step.Apply());
                return candidate;
            }
        }
        return null;
    }
}
