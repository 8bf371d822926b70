namespace Solitaire;

partial class UIFBMessengerInviteDialog
{
    public static GameObject Template() => Kit.Dialog<UIFBMessengerInviteDialog>(d => Kit.Panel(
        Kit.Title("InviteFriends"),
        d.m_closeButton = Kit.CloseButton(d.OnClickClose),
        ServiceKit.Scene("invite",
            Kit.CoinAmount(out d.m_textCoins, 56, Color.White).Padded(new Edges(24, 10, 36, 10)).Backed(Palette.Mask, Box.kRound)
                .At(Anchor.Bottom, 0, 18)),
        d.m_textCon = Kit.Body(""),
        d.m_shareButton = Kit.TextButton("Share", Palette.Main, Color.White, d.OnClickShare, "share-fill")));
}
