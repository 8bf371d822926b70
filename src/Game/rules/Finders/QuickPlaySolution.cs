namespace Solitaire.CardGame;

/// <summary>Lists the moves to a foundation that are safe to make for the player.</summary>
public sealed class QuickPlaySolution
{
    public List<ComStep> Find(Table table) => ComSolution.FindAll(
        table, new ComSolutionWasteToFoundation(isQuickPlay: true), new ComSolutionTableauToFoundation(isQuickPlay: true));
}
