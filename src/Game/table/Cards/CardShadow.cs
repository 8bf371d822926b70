namespace Solitaire.CardGame;

/// <summary>A card's shadow: a picture while it rests, a softer blur of any length while it is lifted.</summary>
public sealed class CardShadow : Graphic
{
    private const float kLiftedBlur = 9;
    private const float kLiftedAlpha = 0.4f;

    private readonly Sprite? m_resting = Sprites.Get("card_shadow");

    public bool isLifted { get; set; }

    protected override void Paint(Painter painter)
    {
        if (isLifted)
            painter.DrawBox(painter.Rect.Inflate(-kLiftedBlur), new(CardUI.kRadius, Blur: kLiftedBlur), Color.Black.WithAlpha(kLiftedAlpha));
        else if (m_resting != null)
            painter.DrawSprite(m_resting, painter.Rect, Color);
    }
}
