/*
 * Tests the coins, the deck and the layout of the table. Check can run on any frame and goes on to
 * CheckCardsAtRest only when nothing should be moving. WrongCoinBar returns its complaint instead
 * of throwing, so that a caller can wait for the coins and ask again.
 */
using System.Globalization;
using Solitaire.CardGame;

namespace Solitaire.Playtest;

/// <summary>What holds however the game is played. Each check throws a <see cref="StressFault"/>.</summary>
internal static class Invariants
{
    private const float kTolerance = 1.5f;

    /// <summary>Holds between any two frames.</summary>
    public static void Check()
    {
        if (StateReport.Table is not { } table)
            return;
        StressFault.Unless(DataMgr.S.player.coins >= 0, () => $"The player has {DataMgr.S.player.coins} coins.");
        // The coins are checked even without a round; the deck only while a round is under way.
        if (table.gameRound is not { status: not (Round.Status.Win or Round.Status.Standby) } round)
            return;

        // A pile without pileInfo counts as empty.
        var cards = table.playPiles.SelectMany(pile => pile.pileInfo?.cards ?? []).Select(card => (byte)card.index);
        StressFault.Unless(Table.IsDeal(cards), () => $"The table does not hold the 52 cards: {round.table.Serialize()}");
        // A held pointer may be dragging a card away from its pile, so positions are judged only
        // with the pointer up, no dialog open and the round begun.
        if (!table.isBusy && !Input.IsPointerDown && UIMgr.S.GetOpenedUIDialogCount() == 0 && round.isDirty)
            CheckCardsAtRest(table);
    }

    /// <summary>Holds for a dealt table on which nothing moves.</summary>
    public static void CheckCardsAtRest(SolitaireTableCanvas table)
    {
        foreach (var pile in table.playPiles)
        {
            // Starts at null for each pile, which marks its first card; after that it is the card
            // just beneath.
            CardUI? below = null;
            foreach (var card in pile.pileInfo?.cards ?? [])
            {
                var view = table.GetCardUI(card.index);
                if (Misplacement(view, card, pile, below) is { } how)
                    throw new StressFault($"{card.description2} of {pile.GameObject.Name} {how}: {view.GameObject.Path}.");
                below = view;
            }
        }
    }

    /// <summary>Holds once all flying coins have landed.</summary>
    public static string? WrongCoinBar()
    {
        // The text has to match exactly: 1200 must read "1200", without a separator.
        string balance = DataMgr.S.player.coins.ToString(CultureInfo.InvariantCulture);
        return new Stage().Places
            .Where(place => place.Node.Get<CoinBar>() != null)
            .SelectMany(place => place.Node.GetInChildren<Text>())
            .Where(text => text.Value != balance)
            .Select(text => $"{text.GameObject.Path} shows {text.Value} coins of {balance}")
            .FirstOrDefault();
    }

    /// <summary>
    /// Gives the first thing that is wrong, worded to follow the card and pile in the message, or
    /// null when the card lies well.
    /// </summary>
    private static string? Misplacement(CardUI view, Card card, PileUI pile, CardUI? below)
    {
        var node = view.GameObject;
        var (bounds, place) = (node.ScreenBounds, pile.cardsContainer.ScreenBounds);
        var offset = bounds.Center - place.Center;
        // A tableau card stays in its column and inside the container: with a height of 500 and a
        // card of 140, its centre may be up to 181.5 off vertically. The first card must reach the
        // container's upper Y edge, and each later one must have a smaller Y than the card
        // beneath. Waste cards may fan sideways by less than half a card; elsewhere cards lie
        // centred.
        bool isInPlace = pile switch
        {
            SolitaireTableauPile => Math.Abs(offset.X) < kTolerance
                && Math.Abs(offset.Y) < (place.Height - bounds.Height) / 2 + kTolerance
                && (below == null ? bounds.Max.Y > place.Max.Y - kTolerance : bounds.Y < below.GameObject.ScreenBounds.Y),
            SolitaireWastePile => Math.Abs(offset.Y) < kTolerance && Math.Abs(offset.X) < bounds.Width / 2,
            _ => offset.Length() < kTolerance,
        };
        // The order decides which complaint is reported, with the wrong card first. For a pile's
        // first card the comparison with a null sibling index is false, so it passes. Whole turns
        // of 360 degrees count as unturned.
        return view.cardInfo != card ? "shows another card"
            : !node.IsActive || node.Alpha < 1 ? "is hidden"
            : view.showsFace != card.faceUp ? "shows its wrong side"
            : node.Parent != pile.cardsContainer || !isInPlace ? $"lies at {offset} from its pile"
            : node.SiblingIndex < below?.GameObject.SiblingIndex ? "is drawn under the card below it"
            : node.Scale != Vector2.One || node.Rotation % 360 != 0 || node.RotationY % 360 != 0 ? "is scaled or turned"
            : !new Rect(0, 0, Screen.Width, Screen.Height).Contains(bounds.Center) ? "is outside the window"
            : null;
    }
}
