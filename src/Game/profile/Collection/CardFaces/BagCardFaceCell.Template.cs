/*
 * Builds the row of a card face and binds its three presses. The row itself reports its index with
 * false, to select; the price button reports it with true, to buy; the Overview button opens the
 * face's cards. The handlers read index and m_onClickItem only when pressed, so a row that
 * RefreshData gives to another face acts for that one.
 */
namespace Solitaire;

partial class BagCardFaceCell
{
    /// <summary>
    /// The height of a row without a price, so in a row of 440 the cards keep to the top and the
    /// extra 140 below is left for the offer.
    /// </summary>
    private const float kShowcaseHeight = kHeight - 2 * CollectionKit.kMargin;

    public static GameObject Template() => Kit.Part<BagCardFaceCell>(cell => Kit.Group("Row",
        Kit.Layer("Main",
                CollectionKit.Felt(CollectionKit.kRadius).Fill(2),
                CollectionKit.Frame(Palette.Inset),
                cell.m_goOwned = cell.Showcase().Docked(Anchor.Top, kShowcaseHeight).GameObject,
                cell.m_lockObj = Lock().Docked(Anchor.Top, kShowcaseHeight),
                cell.m_goPrice = cell.Offer().GameObject,
                cell.m_goSelectP = CollectionKit.OwnedMark(),
                cell.m_newTagObj = CollectionKit.NewMark(),
                cell.m_goSelect = CollectionKit.SelectedMark())
            .Fill(CollectionKit.kMargin).AsButton("Main", () => cell.m_onClickItem?.Invoke(cell.index, false)))).GameObject;

    private static StackLayout Hand(IEnumerable<INode> cards) =>
        Kit.Row(0, [.. cards]).Named("Cards").ByOrientation((hand, isPortrait) => hand.Spacing = isPortrait ? 6 : 24);

    private static GameObject Lock() =>
        Kit.Group("Lock", Hand(s_shownCards.Select(_ => CollectionKit.CardSlot())), Kit.Picture("lock", 128));

    /// <summary>
    /// The previews are made in the order of s_shownCards, which RefreshData relies on when it
    /// pairs the two.
    /// </summary>
    private StackLayout Showcase() => Kit.Row(0,
            Hand(m_goCardUI = [.. s_shownCards.Select(_ => CollectionKit.CardPreview())]),
            Kit.Column(12,
                    Kit.Icon("grid-3x3-gap-fill", 48),
                    m_countText = Kit.Label("", 44, Color.White).Named("Count"),
                    m_progress = Kit.GoldProgress(136, 14))
                .Sized(176, 188).Backed(Color.White.WithAlpha(0.16f)).AsButton("Overview", OnClickOverview))
        .Named("Showcase").ByOrientation((row, isPortrait) => row.Spacing = isPortrait ? 24 : 72);

    private StackLayout Offer() => Kit.Row(Kit.kGap,
            Kit.Label("NextCard", 40, Color.White),
            CollectionKit.PriceButton(out m_priceText, () => m_onClickItem?.Invoke(index, true)).Sized(280, 96))
        .Named("Offer").Padded(new Edges(40, 12, 12, 12)).Backed(Palette.Bar, 36).At(Anchor.Bottom, 0, 26);
}
