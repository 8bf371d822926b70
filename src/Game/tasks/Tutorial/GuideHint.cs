namespace Solitaire;

/// <summary>The tutorial's tips, and which of them a position calls for.</summary>
public sealed class GuideHint
{
    private const int maxOperationStep = 3;
    private const int kFewFaceDownCards = 7;
    private const string kKeyPrefix = "GuideHint_";

    /// <summary>In order of priority.</summary>
    private readonly Guide[] guides =
    [
        new(eGuideStep.AToFoundation, "AToFoundation", 0, "Foundation Tutorial"),
        new(eGuideStep.SuitSwap, "SuitSwap", 1, "Opposite Colors Tutorial"),
        new(eGuideStep.KToEmpty, "KToEmpty", 2, "Empty Column Tutorial2"),
        new(eGuideStep.SuitToFoundation, "SuitToFoundation", 3, "Same Suit Tutorial"),
        new(eGuideStep.Draw, "Draw", 4, "Draw A Card Tutorial"),
        new(eGuideStep.Recycle, "Recycle", 5, "Recycle Cards"),
        new(eGuideStep.ErrorSwap, "Error", 6, "Opposite Colors Tutorial"),
        new(eGuideStep.ErrorToFoundation, "Error", 7, "Same Suit Tutorial"),
        new(eGuideStep.ErrorToEmpty, "Error", 8, "Empty Column Tutorial1"),
        new(eGuideStep.Click, "Click", 9, "Tap Cards Tutorial"),
        new(eGuideStep.Drag, "Drag", 10, "Drag Cards Tutorial"),
    ];

    /// <summary>Whether the player has ever been told that cards can be tapped.</summary>
    public static bool StepClick { get => GetFlag("StepClick"); set => SetFlag("StepClick", value); }

    /// <summary>Whether the player has ever been told that cards can be dragged.</summary>
    public static bool StepDrag { get => GetFlag("StepDrag"); set => SetFlag("StepDrag", value); }

    /// <summary>Whether the deal is far enough along to mention the other way of moving cards.</summary>
    public static bool CheckOperationGuide(Round round) =>
        round.table.tableau.piles.Sum(pile => pile.cards.Count(card => !card.faceUp)) < kFewFaceDownCards;

    public static bool OperationCountMax(Guide arg) => arg.operationCount >= maxOperationStep;

    public Guide GetGuide(eGuideStep guideStep) => guides.First(guide => guide.guideStep == guideStep);

    public void SetOperation(Guide arg)
    {
        foreach (var guide in guides)
            guide.operationCount = guide == arg ? guide.operationCount + 1 : 0;
    }

    /// <summary>
    /// Lists the tips, not yet acted on, of the moves that are open, in the order of the hint; true when there are any.
    /// With <paramref name="checkLastStep"/> the player's last move first finishes its own tip.
    /// </summary>
    public bool CheckPlayGuide(Round? round, out List<Guide> open, bool checkLastStep)
    {
        if (checkLastStep && round?.lastStep is UserStep last && TipOfMade(last) is var made and not eGuideStep.None)
            GetGuide(made).isFinsh = true;
        open = [.. (round?.nextHintSteps ?? []).Select(TipOfOpen).OfType<Guide>().Where(guide => !guide.isFinsh)];
        return open.Count > 0;
    }

    private static bool GetFlag(string name) => PlayerPrefsMgr.GetInt(kKeyPrefix + name, 0) == 1;

    private static void SetFlag(string name, bool value) => PlayerPrefsMgr.SetInt(kKeyPrefix + name, value ? 1 : 0, true);

    private static eGuideStep TipOfMade(UserStep step)
    {
        var moved = step.pileMoves.FirstOrDefault() is { } move ? LowestMoved(move.to, move)?.value : null;
        return step.solutionType switch
        {
            UserSolutionType.Draw => eGuideStep.Draw,
            UserSolutionType.WasteToHand => eGuideStep.Recycle,
            UserSolutionType.TableauSwap or UserSolutionType.WasteToTableau =>
                moved == Card.Value.VK ? eGuideStep.KToEmpty : eGuideStep.SuitSwap,
            UserSolutionType.TableauToFoundation or UserSolutionType.WasteToFoundation =>
                moved == Card.Value.VA ? eGuideStep.AToFoundation : eGuideStep.SuitToFoundation,
            _ => eGuideStep.None,
        };
    }

    private static Card? LowestMoved(Pile pile, OperationPileTrans move) => pile.cards.TakeLast(move.moveLength).FirstOrDefault();

    private Guide? TipOfOpen(ComStep step)
    {
        if (step.turnsStock)
            return GetGuide(step.solutionType == ComSolutionType.Draw ? eGuideStep.Draw : eGuideStep.Recycle);
        if (step.solutionType == ComSolutionType.FoundationBackflow
            || step.pileMoves.FirstOrDefault() is not { } move || LowestMoved(move.from, move) is not { } card)
            return null;

        var guide = GetGuide((step.solutionType, card.value) switch
        {
            (ComSolutionType.TableauToFoundation or ComSolutionType.WasteToFoundation, var value) =>
                value == Card.Value.VA ? eGuideStep.AToFoundation : eGuideStep.SuitToFoundation,
            (ComSolutionType.TableauSwapSingle or ComSolutionType.WasteToTableau, Card.Value.VK) => eGuideStep.KToEmpty,
            _ => eGuideStep.SuitSwap,
        });
        (guide.hintCard1, guide.hintCard2) = (card, move.to.top);
        return guide;
    }
}
