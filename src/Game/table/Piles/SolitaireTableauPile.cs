namespace Solitaire;

/// <summary>A column, fanned downwards and closed up as far as it takes to fit its container.</summary>
public sealed class SolitaireTableauPile : PileUI
{
    private const float kCardBackDefaultInterval = 30;
    private const float kCardFaceDefaultInterval = 84;
    private const float kCardFaceLargeInterval = 90;

    private Vector2 m_oldSize;

    /// <summary>How much of each face-up card shows above the next.</summary>
    public float faceInterval { get; private set; }

    protected override int shadowCount => int.MaxValue;

    public Vector2 GetBottomCenterWorldPosition() =>
        cardsContainer.LocalToWorld(cardsContainer.Rect.Center with { Y = cardsContainer.Rect.Y });

    /// <summary>The view of a card in this column and those lying on it.</summary>
    public List<CardUI> RunFrom(CardUI lowest) => [lowest, .. cardUIs.SkipWhile(view => view != lowest).Skip(1)];

    public override void Relayout()
    {
        if (cardUIs.Count == 0)
            return;
        bool isLarge = CardGame.DataMgr.S.settings.cardSize == Setting.CardSize.Large;
        float face = isLarge ? kCardFaceLargeInterval : kCardFaceDefaultInterval;
        float room = Math.Max(0, cardsContainer.Height - cardUIs[0].cardSize.Y);
        float wanted = cardUIs.SkipLast(1).Sum(Interval);
        float squeeze = wanted > room ? room / wanted : 1;
        faceInterval = face * squeeze;

        float y = room / 2;
        foreach (var view in cardUIs)
        {
            // A view that is being dragged or is in flight is not this column's to place.
            if (view.GameObject.Parent == cardsContainer)
                view.SetPosition(0, y);
            y -= Interval(view) * squeeze;
        }

        float Interval(CardUI view) => view.card.faceUp ? face : kCardBackDefaultInterval;
    }

    protected override void OnUpdate()
    {
        var oldSize = m_oldSize;
        m_oldSize = GameObject.Size;
        if (oldSize != default && oldSize != m_oldSize)
            Relayout();
    }
}
