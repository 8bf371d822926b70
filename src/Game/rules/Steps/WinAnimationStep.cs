namespace Solitaire.CardGame;

/// <summary>Moves the cards for the start or the end of the win animation.</summary>
public sealed class WinAnimationStep : SolitaireStep
{
    public override StepType type => StepType.WinAnimationStep;
}
