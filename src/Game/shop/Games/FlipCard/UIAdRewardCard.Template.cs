/*
 * Nests two objects of equal size: the outer one is the button that the dialog moves, scales and
 * rotates, the inner one holds the glow and both faces and is turned by Filp and moved by Drift.
 * Keeping them apart lets both kinds of motion run at once.
 */
namespace Solitaire;

partial class UIAdRewardCard
{
    private const float kWidth = 260;
    private const float kHeight = 364;

    public static UIAdRewardCard Template() => Kit.Part<UIAdRewardCard>(card =>
        card.m_buttonMain = Kit.Group("Card",
                card.m_rtContent = Kit.Group("Content",
                        card.m_imageLight = Kit.Picture("prize_card_glow").Hidden(),
                        card.m_rtCardBack = Kit.Picture("prize_card_back").Named("Back"),
                        card.m_rtCardFront = Kit.Picture("prize_card_front").Named("Front").Holding(
                            card.m_imageRewardIcon = Kit.Picture("", 200).At(0, 44),
                            card.m_textRewardValue = Kit.Label("", 62, Color.White, FontStyle.Display)
                                .Named("Amount").At(0, -113)))
                    .Sized(kWidth, kHeight))
            .Sized(kWidth, kHeight).AsButton("Card", card.OnClick));
}
