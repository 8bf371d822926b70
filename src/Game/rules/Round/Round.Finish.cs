namespace Solitaire.CardGame;

partial class Round
{
    private const int kTestWinSeconds = 120;
    private const int kTestWinMoves = 200;
    private const int kTestWinScore = 4000;
    private const int kTestWinSpread = 100;

    /// <summary>Auto-complete steps that are on the table already but whose cards are still in flight.</summary>
    private readonly List<MagicStep> m_uncountedSteps = [];

    public bool AutoComplete()
    {
        if (status != Status.Autocompletable)
            return false;
        status = Status.Autocompleting;
        return true;
    }

    /// <summary>Puts every card on its foundation at once. Each step is counted when its card lands.</summary>
    public List<MagicStep> DoAutoCompleteStepNew()
    {
        List<MagicStep> steps = [];
        while (m_magicSolution.Find(table, bAuto: true) is { } step)
        {
            step.Apply();
            m_userSteps.Push(step);
            steps.Add(step);
        }
        m_uncountedSteps.AddRange(steps);
        return steps;
    }

    /// <summary>Counts an auto-complete step whose card has landed; the last one wins the round.</summary>
    public void DoAutoCompleteStepNewEnd(MagicStep step, bool end)
    {
        m_uncountedSteps.Remove(step);
        m_state.m_moves++;
        m_state.m_scores += PointsOf(step);
        if (!end)
            return;
        m_state.m_noSolutionSteps = 0;
        RefreshStatus();
    }

    public bool ShowWinAnimation() => ApplyWhenWon(m_winAnimationSolution.ShowAnimation(table));

    public bool EndWinAnimation() => ApplyWhenWon(m_winAnimationSolution.EndAnimation(table));

    /// <summary>For developers: wins on the spot, with made-up figures.</summary>
    public void TestWinDirectly()
    {
        table.ClearPiles();
        foreach (var card in table.cards)
        {
            card.faceUp = true;
            table.foundation.piles[(int)card.suit].AddCard(card);
        }
        status = Status.Win;
        CancelClock();
        m_state.m_timePassed = kTestWinSeconds + Rng.Range(0, kTestWinSpread);
        m_state.m_moves = kTestWinMoves + Rng.Range(0, kTestWinSpread);
        m_state.m_scores = kTestWinScore + Rng.Range(0, kTestWinSpread);
    }

    private bool ApplyWhenWon(WinAnimationStep step)
    {
        if (status != Status.Win)
            return false;
        step.Apply();
        return true;
    }
}
