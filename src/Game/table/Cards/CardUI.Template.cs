/*
 * Builds the object tree of a card view and keeps its pieces in fields, through which the rest of
 * the class changes them. The constructor is private, so other classes get a view through
 * Template, which creates the component first and attaches it to the finished root last.
 */
namespace Solitaire.CardGame;

public sealed partial class CardUI
{
    public const float kWidth = 146;
    public const float kHeight = 220;
    public const float kRadius = 12;

    // Shadows hang from a line this far above the card, so that a longer one grows downwards.
    private const float kShadowLine = 15;

    private readonly MovableButton m_button = new();
    private readonly CardShadow m_goShadow = new();
    private readonly GameObject m_imageHint = Kit.Group("Highlight").With(new Highlight());
    private readonly Image m_imageCardBack = Part("Back");
    private readonly Image m_imageCardFront = Part("Front");
    private readonly Image m_imageCardNum = Part("Rank");
    private readonly Image m_imageCardSubSuit = Part("SmallSuit");
    private readonly Image m_imageCardMainSuit = Part("Centre");
    /// <summary>
    /// Stays hidden until SetFanned shows it on a portrait card.
    /// </summary>
    private readonly GameObject m_goCourtBadge = Kit.Disc(Palette.Paper, 40).Named("CourtBadge").Hidden();
    private readonly Image m_imageCourtSuit = Part("CourtSuit");
    private readonly Text cardName = Kit.Label("", 30, Palette.Video);

    private CardUI()
    {
    }

    /// <summary>A card lying face down. It has no art until its theme is loaded.</summary>
    public static GameObject Template()
    {
        var c = new CardUI();
        // Shadow and highlight come first so that they lie behind the card. The highlight is 146 +
        // 2 * 10 = 166 wide and starts 10 below the card; SetHint gives it its height. Rank and
        // suits are children of the front, so SetFaceUp hides them all by switching that one
        // object.
        return Kit.Group("Card",
            Kit.Group("ShadowLine", Kit.Group("Shadow").With(c.m_goShadow).PivotedAt(Anchor.Top).Hidden())
                .At(Anchor.Top, 0, kShadowLine),
            c.m_imageHint.Wide(kWidth + 2 * Highlight.kMargin).At(Anchor.Bottom, 0, -Highlight.kMargin).Hidden(),
            c.m_imageCardBack.Fill(),
            c.m_imageCardFront.Fill().Hidden().Holding(
                c.m_imageCardMainSuit.Sized(134, 144).At(Anchor.Bottom, 0, 6)
                    .Holding(c.m_goCourtBadge.At(Anchor.TopLeft, 1, 0).Holding(c.m_imageCourtSuit.Sized(30))),
                c.m_imageCardNum.Sized(66, 62).At(Anchor.TopLeft, 4, -4),
                c.m_imageCardSubSuit.Sized(56).At(Anchor.TopRight, -5, -6)),
            c.cardName.At(Anchor.Top).Outlined(3, Palette.Paper).Hidden()
        ).Sized(kWidth, kHeight).With(c.m_button).With(c);
    }

    private static Image Part(string name) => Kit.Group(name).Add<Image>();
}
