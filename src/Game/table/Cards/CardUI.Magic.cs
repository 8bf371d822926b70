namespace Solitaire.CardGame;

public sealed partial class CardUI
{
    private const string kRevealEvent = "Reveal";

    // A card that lies face down is turned over; one that shows its face only spins.
    private static readonly Clip s_overturn = new Clip("Overturn", 0.88f)
        .RotateY("", (0, 0), (0.26f, kEdgeOnDegrees, Ease.InQuad), (0.56f, 0, Ease.OutQuad))
        .Scale("", (0, 1), (0.4f, 1.3f), (0.88f, 1.15f))
        .Event(0.26f, kRevealEvent);

    private static readonly Clip s_spin = new Clip("Spin", 0.66f)
        .RotateY("", (0, 0), (0.2f, kEdgeOnDegrees, Ease.InQuad), (0.42f, 0, Ease.OutQuad))
        .Scale("", (0, 1), (0.3f, 1.3f), (0.66f, 1.15f));

    private Sequence? m_magicTurn;

    /// <summary>Whether the player's test group sees the wand lift and turn its card.</summary>
    public static bool usesMagicTurn => ABTestMgr.S.isNewMagicWandOn;

    /// <summary>
    /// Floats the card out of its pile, turns it and hands it to <paramref name="node"/>: 2.09 s face up, else 2.31 s.
    /// </summary>
    public void MagicAnimaton(GameObject topParent, GameObject node)
    {
        CancelAnimation(true);
        StopMagicTurn();
        var clip = showsFace ? s_spin : s_overturn;
        var player = GameObject.Add<ClipPlayer>();
        player.EventReached += _ => SetFaceUp(true);
        m_magicTurn = GameObject.Sequence()
            .Wait(0.1f)
            .Append(GameObject.TweenBy(new(0, 230), 0.42f).Ease(Ease.OutCubic))
            .Call(() => SetToParent(topParent))
            .Append(GameObject.TweenBy(new(0, -255), 0.48f).Ease(Ease.InOutQuad))
            .Append(GameObject.TweenBy(new(0, 50), 0.43f).Ease(Ease.InOutQuad))
            .Call(() => player.Play(clip))
            .Wait(clip.Seconds)
            .Call(() =>
            {
                player.Stop();
                SFXMgr.S.Effect(EffectSound.MagicWand);
                SetToParent(node.IsAlive ? node : topParent);
            });
    }

    /// <summary>Takes a card in its magic turn back from the effect, which is about to be destroyed.</summary>
    public void EndMagicAnimation(GameObject topParent)
    {
        if (m_magicTurn != null)
            SetToParent(topParent);
        StopMagicTurn();
    }

    private void StopMagicTurn()
    {
        m_magicTurn?.Kill();
        m_magicTurn = null;
        GameObject.Get<ClipPlayer>()?.Remove();
    }
}
