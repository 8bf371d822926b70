using System.Text.Json.Nodes;

namespace Solitaire.CardGame;

/// <summary>A step found by the computer: a hint or a quick-play move.</summary>
public sealed class ComStep(ComSolutionType solutionType) : SolitaireStep
{
    public ComSolutionType solutionType { get; } = solutionType;

    public override StepType type => StepType.ComStep;

    /// <summary>Whether it only draws, or turns the waste over.</summary>
    public bool turnsStock => solutionType is ComSolutionType.Draw or ComSolutionType.WasteToHand;

    public override JsonNode Serialize()
    {
        var json = base.Serialize();
        json[kSolutionTypeMember] = (int)solutionType;
        return json;
    }
}
