/*
 * Builds the overlay as one tappable surface and fills the fields that ShowDelayOneFrame fades and
 * shakes and whose taps Lock lets through.
 */
namespace Solitaire;

partial class ADBreak
{
    public static GameObject Template() => Kit.Root<ADBreak>(d =>
    [
        d.m_button = Kit.Layer("Sheet",
                d.m_imageMask = Kit.Box(Color.Black).Fill(),
                Kit.Column(28, d.m_imageLoading = Kit.Picture("ad_break", 280), d.m_textLoading = Kit.Headline("AdBreak", 60))
                    .Padded(new Edges(88, 56)).Backed(Palette.FeltDark, Kit.kPanelRadius).Bordered(3, Palette.Felt))
            .AsSurface("Sheet", d.OnClick),
    ]);
}
