/*
 * Starts a tween for each view in the piles at once, counts the arrivals and reports the end a
 * moment after the last one.
 */
namespace Solitaire;

/// <summary>A move: every card view tweens from its snapshot, listed by card index, to its place in the rebuilt piles.</summary>
public sealed class TableAnimationRealCardsUIStatusChanged(
    string aTag, IReadOnlyList<CardUI.CardUIStatus> from, float animationDuration = 0.25f) : TableAnimation(aTag)
{
    private const float kSettleSeconds = 0.01f;

    private CardUI[] m_views = [];
    private Routine? m_completion;
    private int m_cardFinishedCount;

    private static float SpeedFactor => CardGame.DataMgr.S.settings.animationSpeed switch
    {
        Setting.AnimationSpeed.Slow => 1.4f,
        Setting.AnimationSpeed.Fast => 0.7f,
        _ => 1,
    };

    public override void DoAnimation(SolitaireTableCanvas tableUI, ActionVoid finishedAction)
    {
        // A view without a card has no index into the snapshots, so the tweens are skipped and the
        // end is reported at once.
        if (tableUI.cardUIs.Any(view => view.cardInfo == null))
        {
            finishedAction();
            return;
        }
        m_views = [.. tableUI.playPiles.SelectMany(pile => pile.cardUIs)];
        foreach (var view in m_views)
        {
            // The default 0.25 s becomes 0.35 s at slow speed and 0.175 s at fast.
            view.DoChangeUIStatusAnimation(
                from[view.card.index], tableUI.transContainer, animationDuration * SpeedFactor, Arrive);
        }

        void Arrive(CardUI view)
        {
            if (++m_cardFinishedCount == m_views.Length)
                m_completion = tableUI.After(kSettleSeconds, finishedAction.Invoke);
        }
    }

    public override void Cancel(bool keepStatus)
    {
        // During the settling time the cards have all arrived, and stopping this routine is what
        // keeps finishedAction from still being called.
        m_completion?.Stop();
        Stop(m_views, keepStatus);
        m_views = [];
    }
}
