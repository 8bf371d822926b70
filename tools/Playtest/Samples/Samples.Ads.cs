/*
 * Shows the ad break for the ad manager's own constant number of seconds.
 */
namespace Solitaire.Playtest;

internal static partial class Samples
{
    public static void OpenADBreak() => ADBreak.Show(ADMgr.kBreakSeconds, null);
}
