/*
 * Loads the pictures of a card's face and back and scales its rank and suits to the card size
 * setting. ReloadCardTheme remembers the themes and the card index it last loaded, so repeated
 * calls load only what has changed. Which side is up is left to ReloadCard.
 */
namespace Solitaire.CardGame;

public sealed partial class CardUI
{
    private static readonly Dictionary<Setting.CardSize, (float Rank, float SmallSuit, float Centre)> s_partScales = new()
    {
        [Setting.CardSize.Small] = (0.88f, 0.88f, 1),
        [Setting.CardSize.Medium] = (1, 1, 1),
        [Setting.CardSize.Large] = (1.2f, 0.9f, 0.9f),
    };

    private CardFaceTheme? selfFaceTheme;
    private CardBackTheme? selfbackTheme;
    private int selfCardIndex = -1;

    /// <summary>Loads the art of the given themes, or of those in use. A view without a card gets only its back.</summary>
    public void ReloadCardTheme(CardFaceTheme? cardFace = null, CardBackTheme? cardBack = null)
    {
        if (cardInfo != null)
        {
            cardFace ??= DataMgr.S.GetUsingCardFaceTheme(cardInfo.index);
            // The index counts as well as the theme, because a view can be given another card
            // while the theme stays the same.
            if (selfFaceTheme != cardFace || selfCardIndex != cardInfo.index)
                LoadFace(cardFace, cardInfo);
        }
        cardBack ??= DataMgr.S.GetUsingCardBackTheme();
        if (selfbackTheme != cardBack)
        {
            selfbackTheme = cardBack;
            m_imageCardBack.Sprite = cardBack.LoadSprite();
        }
        // Also makes a view visible again that was faded out.
        GameObject.Alpha = 1;
        // Read on each call, outside the theme checks, so that a new card size takes effect while
        // the themes stay the same.
        var scales = s_partScales[DataMgr.S.settings.cardSize];
        m_imageCardNum.GameObject.Scale = new(scales.Rank);
        m_imageCardSubSuit.GameObject.Scale = new(scales.SmallSuit);
        m_imageCardMainSuit.GameObject.Scale = new(scales.Centre);
    }

    public void RecvChangeCardBack(CardBackTheme theme) => m_imageCardBack.Sprite = Load(theme.abName, "card_back");

    /// <summary>Turns the view into a preview of one card in a face theme.</summary>
    public void PresentSpecifiedThemeAndInfo(CardFaceTheme theme, Card info)
    {
        // Must be set first, since ReloadCardTheme loads no face for a view without a card.
        cardInfo = info;
        GameObject.TakesPointer = false;
        ReloadCardTheme(theme);
        ReloadCard();
    }

    private static Sprite? Load(string bundle, string asset) => ABRes.ResMgr.S.LoadAsset<Sprite>(bundle, asset);

    private void LoadFace(CardFaceTheme theme, Card shown)
    {
        (selfFaceTheme, selfCardIndex) = (theme, shown.index);
        bool isBlack = shown.suit is Card.Suit.Spade or Card.Suit.Club;
        int suitNumber = (int)shown.suit + 1;
        // A ten gives 0 and gets no portrait; the value after it gives 1, which for a heart loads
        // card_head_1_r.
        int courtNumber = shown.value - Card.Value.V10;
        var court = courtNumber > 0 ? Load(theme.cardSuit.abName, $"card_head_{courtNumber}_{(isBlack ? "b" : "r")}") : null;
        m_imageCardFront.Sprite = Load(theme.cardFace.abName, "card_face");
        m_imageCardSubSuit.Sprite = m_imageCourtSuit.Sprite = Load(theme.cardSuit.abName, $"card_suit_{suitNumber}_s");
        // Cards up to ten show the large suit here, and so does a higher card whose portrait could
        // not be loaded.
        m_imageCardMainSuit.Sprite = court ?? Load(theme.cardSuit.abName, $"card_suit_{suitNumber}");
        m_imageCardNum.Sprite = Load(theme.cardNum.abName, $"card_num_{(int)shown.value + 1:00}");
        // The rank picture is shared by all suits and gets its colour here, while each suit has a
        // picture of its own.
        m_imageCardNum.Color = isBlack ? theme.cardColor.blackColor : theme.cardColor.redColor;
    }
}
