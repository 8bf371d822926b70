/*
 * Builds the dialog's parts, most of them hidden until the show or the pick brings them on. Slot
 * wraps a part in a group that follows the orientation, so the part's own tweens can run inside it
 * undisturbed. The cards have no slot, because PositionOf places them.
 */
namespace Solitaire;

partial class UIFlipCardDialog
{
    public static GameObject Template() => Kit.PrizeDialog<UIFlipCardDialog>(d =>
    {
        // One card for each place. Both layouts and the tables of delays hold five entries, so a
        // change in number has to be made in all of them and in the prize orders.
        d.m_cards = [.. Enumerable.Range(0, Places.Length).Select(j => UIAdRewardCard.Template().Named($"Card{j}"))];
        d.m_rtTitle = Celebration.Ribbon(Kit.Headline("LuckyCards", 56), 600).High(123).Hidden();
        // Listed from back to front: the mask lies over the cards, and the claim and remove-ads
        // buttons over the mask. The light and the burst sit at s_chosenPlace, where the picked
        // card goes.
        return
        [
            Kit.Picture("glow", 1500).Colored(Palette.Gold.WithAlpha(0.3f)),
            Slot(new(0, 570), new(0, 320), d.m_rtTitle).Scaled(1.25f),
            Slot(new(460, 570), new(460, 320), d.m_closeButton = Kit.LightCloseButton(d.OnClickClose).Hidden()),
            Kit.Group("Cards", d.m_cards),
            Slot(new(0, -540), new(0, -370),
                d.m_textClickHint = Kit.Headline("PickACard", 60).Named("Hint").Sized(900, 90).Scaled(0).Hidden()),
            d.m_imageClaimMask = PrizeArt.ClaimMask().Hidden().Holding(
                d.m_imageClaimLight = Celebration.Sunburst(1000).At(s_chosenPlace.X, s_chosenPlace.Y),
                d.m_burst = Celebration.Burst("coin", 18, 1700).At(s_chosenPlace.X, s_chosenPlace.Y)),
            Slot(new(0, -540), new(0, -350), d.m_claimButton = Kit.PrimaryButton("Claim", d.OnClickClaim).Hidden()),
            Slot(new(0, -730), new(700, 320), d.m_buttonRemoveAds = ButtonRemoveAds.Template().Scaled(0).Hidden()),
        ];
    });

    /// <summary>Keeps a part's place in each orientation, whatever the part's own motion.</summary>
    private static GameObject Slot(Vector2 portrait, Vector2 landscape, INode part) =>
        Kit.Group("Slot", part).ByOrientation((slot, isPortrait) => slot.AnchoredPosition = isPortrait ? portrait : landscape);
}
