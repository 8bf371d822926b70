/*
 * Builds the dialog's controls and stores in its fields those that OnClickStar later changes: the
 * hint, the lit stars, the decline link and the Done button with its label.
 */
namespace Solitaire;

partial class RateDialog
{
    public static GameObject Template() => Kit.Dialog<RateDialog>(d => Kit.Panel(
        Kit.Title("RateGame"),
        Kit.CloseButton(d.OnClickClose),
        Celebration.Scene("rating"),
        d.m_textHint = Kit.Body("RateTip").High(88),
        d.Stars(),
        d.m_goDecline = Kit.LinkButton("NoThanks", d.OnClickClose).High(Kit.kButtonHeight),
        d.m_buttonDone = Kit.ColorButton("Done", Palette.Main, d.OnClickDone,
            d.m_textDone = Kit.ButtonLabel("Done").Named("ButtonTitle")).Hidden()));

    private StackLayout Stars()
    {
        // The lit stars start hidden, each grouped with its outline in the row below; index 0
        // belongs to star 1.
        m_goLitStars = [.. Enumerable.Range(0, kMaxStars)
            .Select(_ => Kit.Picture("star", 132).Named("Image").Hidden().GameObject)];
        return Kit.Row(16,
        [
            .. m_goLitStars.Select((lit, index) => Kit.Group("Star", Kit.Icon("star-fill", 100, Palette.Line.Darker(0.12f)), lit)
                .Sized(132).AsButton($"Star{index + 1}", () => OnClickStar(index + 1))),
        ]);
    }
}
