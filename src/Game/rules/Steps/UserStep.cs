using System.Text.Json.Nodes;

namespace Solitaire.CardGame;

/// <summary>A step found for a tap or a drag.</summary>
public sealed class UserStep(UserSolutionType solutionType) : SolitaireStep
{
    public UserSolutionType solutionType { get; } = solutionType;

    public override StepType type => StepType.UserStep;

    /// <summary>Whether it only draws, or turns the waste over.</summary>
    public bool turnsStock => solutionType is UserSolutionType.Draw or UserSolutionType.WasteToHand;

    public override JsonNode Serialize()
    {
        var json = base.Serialize();
        json[kSolutionTypeMember] = (int)solutionType;
        return json;
    }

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
