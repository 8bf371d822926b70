namespace Solitaire.CardGame;

/// <summary>A reshuffle of the cards that the player cannot see.</summary>
public sealed class ShuffleStep : SolitaireStep
{
    public override StepType type => StepType.ShuffleStep;
}
