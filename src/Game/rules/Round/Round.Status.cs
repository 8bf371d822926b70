namespace Solitaire.CardGame;

partial class Round
{
    /// <summary>Variant B lets a waste of at most this many cards go round twice before it calls the game dead.</summary>
    private const int kShortWaste = 3;

    private List<ComStep>? m_nextHintSteps;

    /// <summary>Variant B: the passes in a row that ended with nothing to play.</summary>
    private int failedCount;

    /// <summary>The moves to show as hints; the stock is among them only when there is nothing else.</summary>
    public List<ComStep>? nextHintSteps => status is Status.Playing or Status.Autocompletable ? m_nextHintSteps : null;

    /// <param name="countDraw">False when the position is only looked at again, and has been counted before.</param>
    private void RefreshStatus(bool countDraw = true)
    {
        if (status is Status.Standby or Status.Win)
            return;
        if (table.foundation.cardCount == Card.kDeckSize)
        {
            status = Status.Win;
            m_state.m_scores += scoreRule.GetTimeBonus(timePassed);
            CancelClock();
            return;
        }

        var steps = m_hintSolution.Find(table, gameMode);
        if (steps.Count == 0 || (context.isVariantB ? IsDeadByLookingAhead(steps) : IsDeadByCounting(steps, countDraw)))
        {
            status = Status.Failed;
            m_state.m_isDie = true;
            return;
        }

        m_nextHintSteps = steps is [_, .., { turnsStock: true }] ? steps[..^1] : steps;
        if (status == Status.Autocompleting)
            return;
        bool allWithinReach = table.tableau.faceDownCount == 0 && (gameMode == GameMode.Draw1Card || table.talonCount == 0);
        status = allWithinReach ? Status.Autocompletable : Status.Playing;
    }

    /// <summary>Variant A: the whole stock has gone by with nothing to do but draw.</summary>
    private bool IsDeadByCounting(List<ComStep> steps, bool countDraw)
    {
        if (!steps[0].turnsStock)
            m_state.m_noSolutionSteps = 0;
        else if (countDraw && steps[0].solutionType == ComSolutionType.Draw)
            m_state.m_noSolutionSteps += Math.Min(gameMode.CardsPerDraw(), table.hand.pile.count);

        // In draw 3, playing a waste card regroups the next pass, which may bring up cards that the count has not seen.
        return m_state.m_noSolutionSteps > table.talonCount && m_hintSolution.NextPassFailed(table, gameMode);
    }

    /// <summary>Variant B: only turning the waste over is left, and that would bring up nothing to play.</summary>
    private bool IsDeadByLookingAhead(List<ComStep> steps)
    {
        if (steps is not [{ solutionType: ComSolutionType.WasteToHand }])
            return false;
        failedCount = m_hintSolution.Failed(table, gameMode) ? failedCount + 1 : 0;
        if (failedCount < (table.waste.pile.count > kShortWaste ? 1 : 2))
            return false;
        failedCount = 0;
        return true;
    }

    /// <summary>After an undo or a magic move the game is not called dead again straight away.</summary>
    private void GiveFreshChance()
    {
        m_state.m_noSolutionSteps = 0;
        failedCount = table.hand.pile.count == 0 && table.waste.pile.count > kShortWaste ? -1 : 0;
        magicWandCount = 0;
        RefreshStatus();
    }
}
