namespace Solitaire;

/// <summary>A win animation. It completes exactly once, by its own end or by a cancel, so that the game always goes on.</summary>
public abstract class TableAnimationCelebration(string aTag) : TableAnimation(aTag)
{
    private ActionVoid? m_finishedAction;

    public sealed override void DoAnimation(SolitaireTableCanvas tableUI, ActionVoid finishedAction)
    {
        m_finishedAction = finishedAction;
        Begin(tableUI);
    }

    public sealed override void Cancel(bool keepStatus) => Finish();

    protected abstract void Begin(SolitaireTableCanvas tableUI);

    protected abstract void End();

    protected void Finish()
    {
        if (m_finishedAction is not { } finishedAction)
            return;
        m_finishedAction = null;
        End();
        finishedAction();
    }
}
