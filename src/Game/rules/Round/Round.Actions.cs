namespace Solitaire.CardGame;

partial class Round
{
    private const int kMaxMagicDialogs = 2;
    private const int kChecksWithoutStockBeforeMagicDialog = 4;

    /// <summary>Checks for the wand's dialog that found stock and waste empty, since it was last offered.</summary>
    private int nofilpCount;

    /// <summary>Offers of the wand's dialog since the last undo or magic move.</summary>
    private int magicWandCount;

    private bool acceptsInput => status is Status.Playing or Status.Autocompletable or Status.Failed;

    /// <summary>Makes the tapped card's move, if it has one.</summary>
    /// <returns>A <see cref="UserSolutionType.NoSolution"/> step for a card that is stuck; none for no move at all.</returns>
    public UserStep? CardClicked(Card card)
    {
        if (!acceptsInput)
            return null;
        var step = userAutomaticSolution.Find(card, table);
        if (IsMove(step))
            ApplyStep(step);
        else
            error_moves++;
        return step;
    }

    public bool PileClicked(Pile pile) => acceptsInput && TryPlay(userAutomaticSolution.Find(pile, table));

    /// <summary>Whether a tap would move the card.</summary>
    public bool FlipCardHint(Card card) => IsMove(userAutomaticSolution.Find(card, table));

    public bool GetCardCanBeOperatedManually(Card card) => acceptsInput && m_userManualSolution.CanBeOperatedManually(card);

    /// <inheritdoc cref="UserManualSolution.Find"/>
    public List<UserStep>? GetCardManualSolutions(Card card) => m_userManualSolution.Find(card, table);

    /// <summary>Plays a step that was found for the table as it is now.</summary>
    public void ApplyStep(SolitaireStep? step) => TryPlay(step);

    public bool Undo()
    {
        if (!acceptsInput || !m_userSteps.TryPop(out var step))
            return false;
        DoOneStep(step, forward: false);
        m_state.m_scores += scoreRule.undoScore;
        m_state.m_undoNums++;
        GiveFreshChance();
        return true;
    }

    public bool Magic()
    {
        if (!acceptsInput)
            return false;
        var step = context.isVariantB ? m_magicSolution.FindNew(table, gameMode) : m_magicSolution.Find(table, bAuto: false);
        if (step == null)
            return false;
        DoOneStep(step, forward: true);
        m_userSteps.Push(step);
        m_state.m_magicNums++;
        if (isDie)
            m_state.m_magicAfterDeathNums++;
        GiveFreshChance();
        return true;
    }

    public bool Shuffle() => acceptsInput && TryPlay(m_shuffleSolution.Find(table));

    /// <summary>Sends one safe card to its foundation, from another pile than the last move's if there is a choice.</summary>
    public bool DoQuickPlay()
    {
        if (m_isPausing || !acceptsInput)
            return false;
        var candidates = m_quickPlaySolution.Find(table);
        var lastSource = lastStep == null ? null : SourcePile(lastStep);
        return TryPlay(candidates.Find(step => SourcePile(step) != lastSource) ?? candidates.FirstOrDefault());
    }

    /// <summary>Whether to offer the wand's dialog now. Asking counts as an offer.</summary>
    public bool hasMagicDialog()
    {
        if (magicWandCount >= kMaxMagicDialogs)
            return false;
        if (table.talonCount == 0 && ++nofilpCount <= kChecksWithoutStockBeforeMagicDialog)
            return false;
        nofilpCount = 0;
        magicWandCount++;
        return true;
    }

    private static bool IsMove(UserStep? step) => step is { solutionType: not UserSolutionType.NoSolution };

    private static Pile? SourcePile(Step step) => step.pileMoves.FirstOrDefault()?.from;

    private bool TryPlay(SolitaireStep? step)
    {
        if (step == null)
            return false;
        DoOneStep(step, forward: true);
        m_userSteps.Push(step);
        if (!step.turnsStock)
            m_state.m_noSolutionSteps = 0;
        RefreshStatus();
        return true;
    }

    private void DoOneStep(SolitaireStep step, bool forward)
    {
        if (forward)
            step.Apply();
        else
            step.Revert();
        m_state.m_isDirty = true;
        m_state.m_moves++;
        m_state.m_scores += forward ? PointsOf(step) : -PointsOf(step);
    }

    private int PointsOf(SolitaireStep step) => scoreRule.GetMultipleOperationsScore(step.scoreHints);
}
