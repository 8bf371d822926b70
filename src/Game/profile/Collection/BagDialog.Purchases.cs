/*
 * Handles a card face tapped through OnClickedItem: it selects the face, or buys a card of it and
 * reveals that card. m_isBuyAni spans the reveal, from the scroll to the cell until the panel's
 * callback, and meanwhile holds back both further card-face taps and the redraw. BuyItemAnimation
 * is a smaller reveal inside the dialog, which leaves that flag alone and redraws by itself.
 */
namespace Solitaire;

// Card faces as items of the grid. The card-face page has its own list, which does not come through here.
partial class BagDialog
{
    private const float kFlightSeconds = 0.6f;
    private const float kFadeSeconds = 0.3f;
    private const float kHalfTurnSeconds = 0.1f;
    private const int kHalfTurns = 8;

    private bool m_isBuyAni;
    private bool m_skipBuyAni;

    /// <summary>A short reveal within the dialog: the card flies to the middle, turns over and returns. A tap ends it.</summary>
    public void BuyItemAnimation(int index, int usingCardIndex)
    {
        var mask = Kit.Box(Color.Black.WithAlpha(0)).Fill();
        var view = GameObject.Create(CardUI.Template, mask.GameObject).Require<CardUI>();
        var (card, start) = (new Card(usingCardIndex), AboveCell(index));
        mask.GameObject.SetParent(GameObject);
        view.PresentSpecifiedThemeAndInfo(Themes.GetAllCardFaces()[index].cardGameTheme, card);
        var flyer = view.GameObject.Scaled(0);
        flyer.Position = start;

        // A Join runs beside the Append before it, so the card grows as it flies out and shrinks
        // as it flies back. The card stays open for 0.6 s between its turning and the fading of
        // the mask.
        var sequence = mask.GameObject.Sequence()
            .Append(flyer.TweenPath([start, start + new Vector2(-0.5f, 0.5f), start - Vector2.One, Vector2.Zero], kFlightSeconds))
            .Join(flyer.TweenScale(1.2f, kFlightSeconds))
            .Append(mask.TweenColorAlpha(0.33f, kFadeSeconds))
            .Append(flyer.TweenRotationY(90, kHalfTurnSeconds).Yoyo(kHalfTurns))
            .Call(() =>
            {
                card.faceUp = true;
                view.ReloadCard();
            })
            .Wait(kFlightSeconds)
            .Append(mask.TweenColorAlpha(0, kFadeSeconds))
            .Append(flyer.TweenPosition(start, kFlightSeconds))
            .Join(flyer.TweenScale(0, kFlightSeconds).Ease(Ease.InCirc))
            .Then(() =>
            {
                mask.GameObject.Destroy();
                RefreshItems();
            });
        mask.AsButton("MaskPanel", () => sequence.Kill(complete: true)).Reacts = false;
    }

    /// <summary>
    /// Buy stands before the skip test, so a skipped reveal still buys the card; m_isBuyAni then
    /// stays false and OnClickedItem redraws at once. When Buy gives null there is no card to
    /// reveal.
    /// </summary>
    private void OnClickedCardFace(ThemeItemCardFace face, int index, bool isBuy)
    {
        if (m_isBuyAni)
            return;
        if (!isBuy)
        {
            Themes.SetSelectedCardFace(face);
        }
        else if (CardFaceTableView.Buy(face) is { } card && !m_skipBuyAni)
        {
            m_isBuyAni = true;
            // The panel opens from the jump's callback because AboveCell measures where the cell
            // is, and scrolling moves it.
            m_uGridListView.Jump2Index(index, kJumpSeconds, () =>
                CardFaceNewCommingPanel.Show(face.cardGameTheme, card, AboveCell(index), () =>
                {
                    m_isBuyAni = false;
                    RefreshItems();
                }));
        }
    }

    private Vector2 AboveCell(int index)
    {
        var content = m_uGridListView.scrollRect.Content;
        return content.LocalToWorld(content.Rect.Center + m_uGridListView.GetItemAnchorPos(index)) + Vector2.UnitY;
    }
}
