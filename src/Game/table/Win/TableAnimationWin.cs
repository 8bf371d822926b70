/*
 * Plays a given clip on the animation pile while the marks and card shadows of the table are
 * hidden. Begin sets a timeline that sounds the win and later calls Finish; Finish, whether
 * reached that way or by a cancel, runs End, which stops everything and brings the marks back.
 */
namespace Solitaire;

/// <summary>Plays the clip of a win-animation theme on the pile that holds all cards, over a table without marks.</summary>
public sealed class TableAnimationWin(string aTag, Clip animationClip) : TableAnimationCelebration(aTag)
{
    private const float kSoundAtSeconds = 0.45f;
    private const float kLingerSeconds = 0.31f;

    private PileUI[] m_clearedPiles = [];
    private ClipPlayer? m_player;
    private Sequence? m_timeline;

    protected override void Begin(SolitaireTableCanvas tableUI)
    {
        m_clearedPiles = tableUI.playPiles;
        Array.ForEach(m_clearedPiles, pile => pile.HideArea());
        foreach (var view in tableUI.cardUIs)
            view.SetShadow(false);
        m_player = tableUI.animationPile.GameObject.Require<ClipPlayer>();
        m_player.Play(animationClip);
        // The end comes 0.31 seconds after the clip's own, so a clip of 2 seconds finishes at
        // 2.31.
        m_timeline = tableUI.GameObject.Sequence()
            .CallAt(kSoundAtSeconds, () => SFXMgr.S.Game(GameSound.WinAnimation))
            .CallAt(animationClip.Seconds + kLingerSeconds, Finish);
    }

    protected override void End()
    {
        // After a cancel the timeline may still hold the sound and the call to Finish, so it has
        // to go.
        m_timeline?.Kill();
        m_player?.Stop();
        Array.ForEach(m_clearedPiles, pile => pile.ShowArea());
    }
}
