namespace Solitaire.CardGame;

/// <summary>The view of one pile: holds its card views, bottom to top, and lays them out.</summary>
public abstract class PileUI : Component
{
    /// <summary>How many top cards of a stack cast a shadow.</summary>
    protected const int kShadowMaxNum = 4;

    private const float kAreaFadeSeconds = 0.3f;

    private List<CardUI> m_cards = [];

    public Pile? pileInfo { get; set; }

    public ActionVoid<PileUI>? pileDidClickedCallback { get; set; }

    public IReadOnlyList<CardUI> cardUIs => m_cards;

    /// <summary>The parent of the card views that rest on this pile.</summary>
    public required GameObject cardsContainer { get; init; }

    /// <summary>The rectangle that stands for the pile when a card is dropped.</summary>
    public virtual GameObject pileBaseUI => cardsContainer;

    /// <summary>The marks on the table that show where an empty pile is.</summary>
    public GameObject? area { private get; init; }

    protected virtual int shadowCount => kShadowMaxNum;

    public virtual void ShowArea() => area?.TweenAlpha(1, kAreaFadeSeconds);

    public void HideArea() => area?.TweenAlpha(0, kAreaFadeSeconds);

    /// <summary>Forgets the views without moving them.</summary>
    public void ClearCards() => m_cards = [];

    public void AddCard(CardUI cardUI)
    {
        m_cards.Add(cardUI);
        Place(cardUI);
        cardUI.ReloadCard();
        cardUI.SetFanned(false);
        (cardUI.GameObject.Rotation, cardUI.GameObject.RotationY, cardUI.GameObject.Scale) = (0, 0, Vector2.One);
    }

    public void RefreshShadow()
    {
        for (int i = 0; i < m_cards.Count; i++)
            m_cards[i].SetShadow(m_cards.Count - i <= shadowCount);
    }

    /// <summary>Spreads the cards out; most piles keep them on one spot.</summary>
    public virtual void Relayout() { }

    /// <summary>Draws the views in the order of the model pile.</summary>
    public void SetSiblingIndex()
    {
        foreach (var (position, card) in (pileInfo?.cards ?? []).Index())
            m_cards.Find(view => view.cardInfo == card)?.GameObject.SiblingIndex = position;
    }

    public void OnClickPile() => pileDidClickedCallback?.Invoke(this);

    protected virtual void Place(CardUI cardUI)
    {
        cardUI.GameObject.SetParent(cardsContainer);
        cardUI.SetPosition(0, 0);
    }

    protected override void OnStart() => GameObject.Get<Button>()?.Clicked += OnClickPile;
}
