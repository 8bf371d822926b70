/*
 * Lays out the round's menu as one panel of buttons. Three choices go through Choose, which closes
 * the dialog first, while NewChallenge invokes its callback directly and leaves the dialog open.
 * The callbacks are read at the click, so Show may set them after the tree is built.
 */
namespace Solitaire;

partial class PauseDialog
{
    public static GameObject Template() => Kit.Dialog<PauseDialog>(d => Kit.Panel(
        Kit.Title("Menu"),
        Kit.CloseButton(d.OnClickClose),
        d.m_buttonNewGame = Kit.PrimaryButton("NewGame", () => d.Choose(d.m_newDealCallback), "suit-spade-fill").Stretched(),
        Kit.SecondaryButton("Restart", () => d.Choose(d.m_restartCallback), "arrow-counterclockwise").Stretched(),
        Kit.SecondaryButton("NewChallenge", () => d.m_newChallegeCallback?.Invoke(), "calendar-check-fill").Stretched()
            .Holding(d.m_goNewTag = Kit.Badge().GameObject),
        Kit.SecondaryButton("HomePage", () => d.Choose(d.m_giveupCallback), "house-fill").Stretched()));
}
