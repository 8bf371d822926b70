/*
 * Builds the pictures of one card face as SVG: blank card, thumbnail, ranks, corner and centre
 * suits, and courts in black and red. Generate is an iterator, so the shared drawings are set up
 * and the pictures built only as the caller enumerates. A subclass supplies colours, lettering and
 * the Pip, Costume and Framed hooks, and the private methods here put their results in place. Pip
 * draws about the origin and is moved to the middle, while Framed works from the top left corner
 * of the centre picture.
 */
using static Solitaire.Pack.Markup;

namespace Solitaire.Pack;

/// <summary>One design of card face: the pictures from which the card view puts all 52 cards together.</summary>
internal abstract class CardFace(string id) : IArtGenerator
{
    protected const float kCentreWidth = 134, kCentreHeight = 144;

    private const float kCornerSuitSize = 56, kThumbnailSize = 220;
    /// <summary>
    /// kKing is a place in s_courts, not in s_ranks, where the king comes last. The suits are
    /// places in Shapes.Suits, where IsRed takes the odd ones as red.
    /// </summary>
    private const int kAce = 0, kKing = 2, kSpades = 0, kHearts = 1;

    private static readonly string[] s_ranks = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];
    private static readonly string[] s_courts = ["jack", "queen", "king"];

    protected abstract string Red { get; }
    protected abstract string Black { get; }
    protected abstract Lettering Lettering { get; }

    /// <summary>Drawn about the card's centre.</summary>
    protected virtual string Paper => CardStock.Blank();

    protected virtual float CornerSuitScale => 0.47f;

    /// <summary>Whether the courts hold their sword, flower or staff.</summary>
    protected virtual bool ShowsHeldThings => true;

    public IEnumerable<Artwork> Generate(string contentFolder)
    {
        var drawings = new SharedDrawings(contentFolder);
        Artwork Art(string name, float width, float height, string body) =>
            new("cardface/face_" + id, name, Document(width, height, body));

        yield return Art("card_face", CardStock.kWidth, CardStock.kHeight, At(CardStock.HalfSize.X, CardStock.HalfSize.Y, Paper));
        yield return Art("thumbnail", kThumbnailSize, kThumbnailSize, Thumbnail(drawings));
        // File numbers start at one and have two digits, so the ace becomes card_num_01 and the
        // king card_num_13.
        foreach (var (index, rank) in s_ranks.Index())
            yield return Art($"card_num_{index + 1:00}", Lettering.kWidth, Lettering.kHeight, Lettering.Set(rank, drawings));
        for (int suit = 0; suit < Shapes.Suits.Count; suit++)
        {
            yield return Art($"card_suit_{suit + 1}_s", kCornerSuitSize, kCornerSuitSize, CornerSuit(suit));
            yield return Art($"card_suit_{suit + 1}", kCentreWidth, kCentreHeight, CentreSuit(suit));
        }
        for (int court = 0; court < s_courts.Length; court++)
        {
            yield return Art($"card_head_{court + 1}_b", kCentreWidth, kCentreHeight, Court(court, isRed: false, drawings));
            yield return Art($"card_head_{court + 1}_r", kCentreWidth, kCentreHeight, Court(court, isRed: true, drawings));
        }
    }

    protected static bool IsRed(int suit) => suit % 2 == 1;

    protected string ColourOf(int suit) => IsRed(suit) ? Red : Black;

    /// <summary>The large suit, drawn about the origin.</summary>
    protected abstract string Pip(int suit);

    protected abstract CourtColours Costume(bool isRed);

    /// <summary>Gives a portrait its backdrop and frame; both fill the centre picture.</summary>
    protected abstract string Framed(string portrait, bool isRed);

    private string CornerSuit(int suit) =>
        At(kCornerSuitSize / 2, kCornerSuitSize / 2, Fill(Shapes.Suits[suit], ColourOf(suit)), CornerSuitScale);

    private string CentreSuit(int suit) => At(kCentreWidth / 2, kCentreHeight / 2, Pip(suit));

    /// <summary>Red and black courts face each other.</summary>
    private string Court(int court, bool isRed, SharedDrawings drawings)
    {
        string[] shown = ShowsHeldThings ? ["held", isRed ? "red" : "black"] : [];
        string portrait = drawings.Painted(s_courts[court], shown, Costume(isRed).Variables(isRed));
        // Flipping about x = 0 moves the portrait to -134 to 0, and the shift by kCentreWidth
        // brings it back to 0 to 134. Framed comes last, so backdrop and border are not mirrored.
        return Framed(isRed ? At(kCentreWidth, 0, Flipped(portrait)) : portrait, isRed);
    }

    private string Thumbnail(SharedDrawings drawings)
    {
        // The same places as in the card view's template.
        string Card(string rank, int suit, string centre) => Paper + At(-CardStock.HalfSize.X, -CardStock.HalfSize.Y,
            At(4, 4, Lettering.Set(rank, drawings, ColourOf(suit))) + At(85, 6, CornerSuit(suit)) + At(6, 70, centre));

        // The ace comes first so that the king lies over it. Ranks take their suit's colour here,
        // whereas Generate leaves them white.
        return At(74, 110, Card(s_ranks[kAce], kSpades, CentreSuit(kSpades)), 0.8f, -9)
            + At(147, 112, Card(s_ranks[^1], kHearts, Court(kKing, isRed: true, drawings)), 0.8f, 8);
    }
}
