namespace Solitaire;

/// <summary>
/// The play table: the views of the 52 cards and their piles, bound to a round. After every change of the round it takes a
/// snapshot of the views, rebuilds the piles from the model and tweens each view from the one to the other.
/// </summary>
public sealed partial class SolitaireTableCanvas : Component
{
    private const int kCardCount = 52;

    private readonly List<CardUI> m_realCardUIs = [];
    private Round? m_gameRound;

    /// <summary>Told after moves, so that score, progress and buttons can follow and a win can be booked.</summary>
    public event ActionVoid? moveCallback;

    /// <summary>Told when a tap finds no move and when a drag begins.</summary>
    public event ActionVoid? invalidOperationCallback;

    /// <summary>Binding a round moves no view; <see cref="ShowGame"/> does that.</summary>
    public Round? gameRound
    {
        get => m_gameRound;
        set
        {
            m_gameRound = value;
            if (value != null)
                Bind(value.table);
        }
    }

    /// <summary>The parent of dragged and flying cards, above all piles.</summary>
    public GameObject transContainer => m_transContainer;

    /// <summary>The views of the real cards, by card index.</summary>
    public IReadOnlyList<CardUI> cardUIs => m_realCardUIs;

    /// <summary>The share of the cards that lie on the foundations, from 0 to 1.</summary>
    public float completeColumn => m_gameRound switch
    {
        null => 0,
        { status: Round.Status.Win } => 1,
        _ => m_goFoundationPiles.Sum(pile => pile.cardsContainer.Children.Count) / (float)kCardCount,
    };

    internal IReadOnlyList<SolitaireTableauPile> tableauPiles => m_goTableauPiles;

    internal SolitaireHandPile handPile => m_goHandPile;

    internal SolitaireHintPile hintPile => m_goHintPile;

    internal SolitaireAnimationPile animationPile => m_goAnimationPile;

    /// <summary>The piles that are played on, in the order in which their cards are dealt and tweened.</summary>
    internal PileUI[] playPiles => [m_goWastePile, m_goHandPile, .. m_goFoundationPiles, .. m_goTableauPiles];

    private PileUI[] allPiles => [.. playPiles, m_goHintPile, m_goAnimationPile];

    public CardUI GetCardUI(int cardIndex) => m_realCardUIs[cardIndex];

    public PileUI? GetPileUI(SolitaireRegion.Type type, int pileIndex) => type switch
    {
        SolitaireRegion.Type.Tableau => m_goTableauPiles[pileIndex],
        SolitaireRegion.Type.Foundation => m_goFoundationPiles[pileIndex],
        SolitaireRegion.Type.Hand => m_goHandPile,
        SolitaireRegion.Type.Waste => m_goWastePile,
        SolitaireRegion.Type.Animation => m_goAnimationPile,
        SolitaireRegion.Type.Hint => m_goHintPile,
        _ => null,
    };

    /// <summary>The tableau card that reaches farthest down the screen, of those that are not being dragged.</summary>
    public CardUI? GetBottomCard() => m_goTableauPiles
        .SelectMany(pile => pile.cardUIs.Where(view => view.GameObject.Parent == pile.cardsContainer))
        .MinBy(view => view.GameObject.Position.Y);

    /// <summary>A card's view and, in a column, the views lying on it.</summary>
    internal List<CardUI> GetRun(CardUI lowest) =>
        ViewOf(lowest.card.pile) is SolitaireTableauPile column ? column.RunFrom(lowest) : [lowest];

    protected override void OnCreated()
    {
        for (int i = 0; i < kCardCount; i++)
        {
            var view = GameObject.Create(CardUI.Template, m_goHandPile.cardsContainer).Require<CardUI>();
            view.cardDidClickedCallback = OnCardDidClicked;
            view.cardWillDragedCallback = OnCardWillDraged;
            view.cardDidDragedCallback = OnCardDidDraged;
            m_realCardUIs.Add(view);
        }
        foreach (var pile in playPiles)
            pile.pileDidClickedCallback = OnPileDidClicked;
    }

    protected override void OnStart()
    {
        ApplyHandMode();
        CheckOrientation(forceUpdate: true);
    }

    /// <summary>Lets go of the listeners, and stops the animation without letting it call anyone back.</summary>
    protected override void OnDestroyed()
    {
        (moveCallback, guidHintStepCallback, hintStepCallback, hintStopCallback, invalidOperationCallback) =
            (null, null, null, null, null);
        var animation = m_tableAnimation;
        m_tableAnimation = null;
        animation?.Cancel(true);
    }

    private PileUI? ViewOf(Pile? pile) => pile == null ? null : playPiles.FirstOrDefault(view => view.pileInfo == pile);

    private void Bind(Table table)
    {
        foreach (var (view, card) in m_realCardUIs.Zip(table.cards))
        {
            (view.cardInfo, view.GameObject.Name) = (card, card.description2);
            view.ReloadCardTheme();
            view.SetFaceUp(false);
        }
        foreach (var (view, pile) in m_goTableauPiles.Zip(table.tableau.piles))
            view.pileInfo = pile;
        foreach (var (view, pile) in m_goFoundationPiles.Zip(table.foundation.piles))
            view.pileInfo = pile;
        m_goWastePile.pileInfo = table.waste.pile;
        m_goHandPile.pileInfo = table.hand.pile;
        m_goAnimationPile.pileInfo = table.animationArea.pile;
    }

    /// <summary>
    /// Rebuilds the piles from the model at once. Folded, or without a round, all cards lie face down in the stock.
    /// </summary>
    private void Reload(bool forceFold = false)
    {
        if (forceFold || m_gameRound == null)
        {
            Fold();
            return;
        }
        foreach (var pile in playPiles)
        {
            Fill(pile, m_gameRound.GetCardCanBeOperatedManually);
            pile.RefreshShadow();
            pile.Relayout();
            pile.SetSiblingIndex();
        }
        Fill(m_goAnimationPile, _ => false);
    }

    private void Fill(PileUI pile, Func<Card, bool> isMovable)
    {
        pile.ClearCards();
        foreach (var card in pile.pileInfo?.cards ?? [])
        {
            var view = m_realCardUIs[card.index];
            pile.AddCard(view);
            view.movable = isMovable(card);
        }
    }

    private void Fold()
    {
        foreach (var pile in allPiles)
            pile.ClearCards();
        foreach (var view in m_realCardUIs)
        {
            view.movable = false;
            m_goHandPile.AddCard(view);
            view.SetFaceUp(false);
        }
        m_goHandPile.RefreshShadow();
    }
}
