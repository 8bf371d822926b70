namespace Solitaire;

partial class NewUpdateDialog
{
    public static GameObject Template() => Kit.Dialog<NewUpdateDialog>(d => Kit.Panel(
        Kit.Title("NewVersion"),
        d.m_closeButton = Kit.CloseButton(d.OnClickClose),
        ServiceKit.Scene("new_version",
            Kit.Row(0, d.m_rewardValueText = Kit.Label("", 56).Named("Reward"))
                .Padded(new Edges(28, 10, 36, 10)).Backed(Palette.Paper, Box.kRound).At(Anchor.Bottom, 0, 18)),
        d.m_rewardDescriptionText = Kit.Body(""),
        Kit.PrimaryButton("Update", () => d.m_updateCallback?.Invoke())));
}
