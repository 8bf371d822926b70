/*
 * Builds one panel with two alternative lower parts, the sign-in column and the row of transfer
 * buttons; Present shows one of them and adjusts the height of the kept panel. Both transfer
 * buttons go through WithCloudData, so neither step starts before the slot has been read.
 */
namespace Solitaire;

partial class FBRecoverSelectDialog
{
    private const float kWidth = 840;

    public static GameObject Template() => Kit.Dialog<FBRecoverSelectDialog>(d => d.m_rectTextBg = Kit.Panel(
            Kit.Title("DataMigration").Wide(kWidth - 260),
            Kit.CloseButton(d.OnClickClose),
            Kit.Picture("backup_sync").Grow().Stretched(),
            Kit.Body("BackupTip").High(132),
            d.m_goSignIn = Kit.Column(Kit.kGap,
                Kit.Row(20, Kit.Icon("person-fill", 56, Palette.Video), Kit.Note("SignInTip").Aligned(Anchor.Left).Grow())
                    .High(140).Padded(new Edges(28, 8)).Backed(Palette.Inset),
                Kit.PrimaryButton("AccountSignIn", d.OnClickLogin).Named("SignIn")),
            d.m_goTransfer = Kit.Row(24,
                Transfer("Upload", "cloud-arrow-up-fill", Palette.Main, () => d.WithCloudData(d.Upload)),
                Transfer("Download", "cloud-arrow-down-fill", Palette.Felt, () => d.WithCloudData(d.Download))))
        .Wide(kWidth));

    private static Button Transfer(string term, string icon, Color color, Action onClick) =>
        Kit.TextButton(term, color, Color.White, onClick, icon).Wide(360);
}
