namespace Solitaire;

/// <summary>The wand at work on a card: one stroke or, in the new wand's test groups, a spell that turns it.</summary>
public sealed partial class MagicWandEffect : Component
{
    private int m_eventSeq;
    private Vector2 m_position;
    private bool m_faceUp;
    private ActionVoid<GameObject>? m_cardAni;
    private Action? m_finishedCallback;
    private MagicWandBehaviour m_magicWand = null!;
    private GameObject m_goCard = null!;
    private ClipPlayer m_spell = null!;

    /// <summary>Takes the card's world position. <paramref name="cardAni"/> is told where to put the turned card.</summary>
    public static void Show(Vector2 position, bool faceUp, ActionVoid<GameObject>? cardAni, Action? finishedCallback) =>
        UIMgr.S.OpenEffect(UIEffectName.MagicWandEffect, root => root.Require<MagicWandEffect>().Configure(effect =>
            (effect.m_position, effect.m_faceUp, effect.m_cardAni, effect.m_finishedCallback) =
            (position, faceUp, cardAni, finishedCallback)));

    public static void Show(Vector2 position, Action? finishedCallback) => Show(position, false, null, finishedCallback);

    public void OnMagicWandCallback()
    {
        switch (m_eventSeq++)
        {
            case 0:
                SFXMgr.S.Effect(EffectSound.MagicFlip);
                m_cardAni?.Invoke(m_goCard);
                break;
            case 1:
                // The table takes its card back in this callback, before the effect goes with all that it holds.
                m_finishedCallback?.Invoke();
                GameObject.Destroy();
                break;
        }
    }

    protected override void OnStart()
    {
        var shown = ABTestMgr.S.isNewMagicWandOn ? m_spell.GameObject : m_magicWand.GameObject;
        (shown.Active, shown.Position) = (true, m_position);
        if (ABTestMgr.S.isNewMagicWandOn)
        {
            m_spell.EventReached += _ => OnMagicWandCallback();
            m_spell.Play(m_faceUp ? s_spellOnFace : s_spellOnBack);
        }
        else
        {
            m_magicWand.knockOnCallback = OnKnock;
            m_magicWand.destoryCallback = GameObject.Destroy;
        }
    }

    private void OnKnock()
    {
        SFXMgr.S.Effect(EffectSound.MagicWand);
        Celebration.Play(m_magicWand);
        m_finishedCallback?.Invoke();
    }
}
