namespace Solitaire;

/// <summary>The card of a reveal: it trembles, spins to a blank face, is painted and is stamped down.</summary>
public sealed partial class CardFaceAnimation : Component
{
    /// <summary>Counted from the card's appearance, which is 0.6 s before its clip starts.</summary>
    private static readonly (float Seconds, EffectSound Sound)[] s_sounds =
        [(0.55f, EffectSound.FillRCB), (1.8f, EffectSound.MagicWand), (4.7f, EffectSound.KnockSeal)];

    private ClipPlayer m_player = null!;
    private Image m_cardBackObj = null!;
    private Image m_imagePreview = null!;
    private CardUI m_realShopCardPrefab = null!;
    private GameObject m_cardFaceContainerObj = null!;
    private Action? cardAppearCallBack;

    /// <summary>Shows the card's back and starts the sounds.</summary>
    public void Present(CardFaceTheme cardFaceTheme, int cardNo, Action onAppeared)
    {
        cardAppearCallBack = onAppeared;
        m_cardBackObj.Sprite = DataMgr.S.theme.GetSelectedCardBack().itemThumbnailSprite;
        m_imagePreview.Sprite = ABRes.ResMgr.S.LoadAsset<Sprite>(cardFaceTheme.cardFace.abName, "card_face");
        m_realShopCardPrefab.ShowFaceUp(cardFaceTheme, cardNo);
        m_cardFaceContainerObj.Alpha = 0;
        foreach (var (seconds, sound) in s_sounds)
            After(seconds, () => SFXMgr.S.Effect(sound));
    }

    public void Play() => m_player.Play(s_reveal, OnCardAppear);

    public void OnCardAppear()
    {
        var callback = cardAppearCallBack;
        cardAppearCallBack = null;
        callback?.Invoke();
    }

    /// <summary>Shows the card as revealed, in silence.</summary>
    public void ForceSkip()
    {
        CancelDelayedCalls();
        m_player.Stop();
        foreach (var child in GameObject.Children)
            child.Active = child == m_cardFaceContainerObj;
        (m_cardFaceContainerObj.Scale, m_cardFaceContainerObj.Alpha) = (Vector2.One, 1);
    }
}
