namespace Solitaire.CardGame;

/// <summary>A card's shadow: a picture while it rests, a softer blur of any length while it is lifted.</summary>
public sealed class CardShadow : Graphic
{
    private const float kLiftedBlur = 9;

    private static readonly Color s_liftedColor = Color.Black.WithAlpha(0.4f);

    private readonly Sprite? m_resting = Sprites.Get("card_shadow");

    public bool isLifted { get; set; }

    protected override void Paint(Painter painter)
    {
        if (isLifted)
            painter.DrawBox(painter.Rect.Inflate(-kLiftedBlur), new(CardUI.kRadius, Blur: kLiftedBlur), s_liftedColor);
        else if (m_resting != null)
            painter.DrawSprite(m_resting, painter.Rect, Color);
    }
}
