namespace Solitaire.CardGame;

/// <summary>Lists every move that the computer sees, the most useful kinds first and the stock last.</summary>
public sealed class HintSolution
{
    public List<ComStep> Find(Table table, GameMode gameMode) => ComSolution.FindAll(
        table,
        new ComSolutionTableauToFoundation(isQuickPlay: false),
        new ComSolutionWasteToFoundation(isQuickPlay: false),
        new ComSolutionTableauSwapSingle(),
        new ComSolutionWasteToTableau(),
        new ComSolutionTableauSwapComplex(),
        new ComSolutionFoundationBackflow(),
        new ComSolutionFoundationBack(),
        new ComSolutionDraw(gameMode));

    /// <inheritdoc cref="SolutionFailed.CheckFailed"/>
    public bool Failed(Table table, GameMode gameMode) =>
        new SolutionFailed().CheckFailed(table, gameMode, ComSolution.FindOrder.L2R);

    /// <inheritdoc cref="SolutionFailed.CheckNextPassFailed"/>
    public bool NextPassFailed(Table table, GameMode gameMode) =>
        new SolutionFailed().CheckNextPassFailed(table, gameMode, ComSolution.FindOrder.L2R);
}
