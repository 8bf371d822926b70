namespace Solitaire.Playtest;

internal static partial class Samples
{
    public static void OpenHomeDialog() => HomeDialog.Show(() => { }, () => { });
}
