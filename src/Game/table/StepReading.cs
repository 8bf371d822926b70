namespace Solitaire;

/// <summary>What the table needs to know of a step: its kind, and the card that it brings to light.</summary>
internal static class StepReading
{
    /// <summary>The card that the applied step has left newly on top: the next of the waste, or the one it turned up.</summary>
    public static Card? UncoveredCard(this Step step) => step.operations.Select(operation => operation switch
    {
        OperationPileTrans transfer when transfer.from.parent is Waste => transfer.from,
        OperationGroup group => group.operations.OfType<OperationFlip>().FirstOrDefault()?.card.pile,
        _ => null,
    }).LastOrDefault(pile => pile != null)?.top;

    public static bool TapsStock(this ComStep step) => step.solutionType is ComSolutionType.Draw or ComSolutionType.WasteToHand;

    public static bool Collects(this UserStep step) =>
        step.solutionType is UserSolutionType.TableauToFoundation or UserSolutionType.WasteToFoundation;
}
