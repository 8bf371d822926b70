namespace Solitaire.CardGame;

/// <summary>A step found for a tap or a drag.</summary>
public sealed class UserStep(UserSolutionType solutionType) : SolitaireStep
{
    public UserSolutionType solutionType { get; } = solutionType;

    public override StepType type => StepType.UserStep;

    public override bool turnsStock => solutionType is UserSolutionType.Draw or UserSolutionType.WasteToHand;

    protected override int? storedSolutionType => (int)solutionType;

    /// <summary>The player's move of a card, with those above it, onto a pile that takes it.</summary>
    internal static UserStep Moving(Card card, Pile to)
    {
        var type = (card.pile.regionType, to.regionType) switch
        {
            (SolitaireRegion.Type.Waste, SolitaireRegion.Type.Foundation) => UserSolutionType.WasteToFoundation,
            (SolitaireRegion.Type.Waste, _) => UserSolutionType.WasteToTableau,
            (SolitaireRegion.Type.Foundation, _) => UserSolutionType.FoundationToTableau,
            (_, SolitaireRegion.Type.Foundation) => UserSolutionType.TableauToFoundation,
            _ => UserSolutionType.TableauSwap,
        };
        return new UserStep(type).ThenMove(card, to);
    }
}
