namespace Solitaire;

/// <summary>A card in a tip, looking as it does on the table.</summary>
public sealed class TipCard : Component
{
    private CardUI m_view = null!;

    /// <summary>Shown whenever the tip appears, when it is always the same.</summary>
    private Card? m_fixedCard;

    public static TipCard Template() =>
        Kit.Part<TipCard>(card => Kit.Group("Card", card.m_view = CardUI.Template().Named("View").Require<CardUI>()))
            .Named("Card");

    public static TipCard Example() => Fixed(new Card(Card.Suit.Heart, Card.Value.VA) { faceUp = true });

    public static TipCard Back() => Fixed(new Card(0));

    /// <summary>An empty pile with one of the table's marks.</summary>
    public static Box Place(string mark) => Kit.Box(Color.White.WithAlpha(0.1f), CardUI.kRadius).Named("Place")
        .Sized(CardUI.kWidth, CardUI.kHeight).Bordered(5, Color.White.WithAlpha(0.6f))
        .Holding(Kit.Layer(mark).With(new PileMark(mark)));

    public void Show(Card? card)
    {
        m_view.GameObject.Active = card != null;
        if (card != null)
            Present(new Card(card.index) { faceUp = true });
    }

    protected override void OnEnabled()
    {
        if (m_fixedCard != null)
            Present(m_fixedCard);
    }

    private static TipCard Fixed(Card card) => Template().Configure(tip => tip.m_fixedCard = card);

    private void Present(Card card) =>
        m_view.PresentSpecifiedThemeAndInfo(CardGame.DataMgr.S.GetUsingCardFaceTheme(card.index), card);
}
