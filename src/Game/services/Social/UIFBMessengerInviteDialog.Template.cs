/*
 * Builds the dialog's panel and, while doing so, fills the button and text fields that OnStart,
 * Close and OnClickShare use without a null check.
 */
namespace Solitaire;

partial class UIFBMessengerInviteDialog
{
    public static GameObject Template() => Kit.Dialog<UIFBMessengerInviteDialog>(d => Kit.Panel(
        Kit.Title("InviteFriends"),
        d.m_closeButton = Kit.CloseButton(d.OnClickClose),
        Celebration.Scene("invite", Celebration.Prize(Kit.CoinAmount(out d.m_textCoins, 56, Color.White))),
        d.m_textCon = Kit.Body(""),
        d.m_shareButton = Kit.PrimaryButton("Share", d.OnClickShare, "share-fill")));
}
