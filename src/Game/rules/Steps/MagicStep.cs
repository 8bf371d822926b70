namespace Solitaire.CardGame;

/// <summary>A move of the magic wand or of auto-complete: one card, taken from wherever it lies.</summary>
public sealed class MagicStep : SolitaireStep
{
    /// <summary>The card that moves; not saved, so none in a step that was read back.</summary>
    public Card? targetCard { get; init; }

    /// <summary>The number of the strategy that found it, 1 to 6; 0 for the plain wand. Not saved.</summary>
    public int solutionIndex { get; init; }

    public override StepType type => StepType.MagicStep;
}
