namespace Solitaire.CardGame;

/// <summary>A step found by the computer: a hint or a quick-play move.</summary>
public sealed class ComStep(ComSolutionType solutionType) : SolitaireStep
{
    public ComSolutionType solutionType { get; } = solutionType;

    public override StepType type => StepType.ComStep;

    public override bool turnsStock => solutionType is ComSolutionType.Draw or ComSolutionType.WasteToHand;

    protected override int? storedSolutionType => (int)solutionType;
}
