/*
 * Opens the backup, recovery and update dialogs with made-up values and null callbacks, so
 * choosing something in them calls nothing back here.
 */
namespace Solitaire.Playtest;

internal static partial class Samples
{
    /// <summary>
    /// Shared by both device recovery dialogs, so that selecting and confirming show the same cloud
    /// save.
    /// </summary>
    private static readonly TaskBackup.DataSummary s_cloudSave = new(rank: 27, coins: 12480);

    public static void OpenDeviceRecoverSelectDialog() =>
        DeviceRecoverSelectDialog.Show(s_cloudSave, TaskBackup.S.GetLocalData(), null);

    public static void OpenDeviceRecoverConfirmDialog() => DeviceRecoverConfirmDialog.Show(s_cloudSave, isCloud: true, null);

    public static void OpenFBRecoverConfirmDialog() => FBRecoverConfirmDialog.Show(bUpload: true, null);

    public static void OpenNewUpdateDialog() => NewUpdateDialog.Show(200, forceUpdate: false, null, null);
}
