namespace Solitaire.CardGame;

/// <summary>Makes the two steps around the win animation.</summary>
public sealed class WinAnimationSolution
{
    public WinAnimationStep ShowAnimation(Table table) => new() { operations = [new OperationShowWinAnimation(table)] };

    public WinAnimationStep EndAnimation(Table table) => new() { operations = [new OperationEndWinAnimation(table)] };
}
