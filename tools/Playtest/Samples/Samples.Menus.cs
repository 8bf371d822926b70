/*
 * Opens the pause screens and plays the loss of a life on a life bar made for the purpose.
 */
namespace Solitaire.Playtest;

internal static partial class Samples
{
    public static void OpenPauseDialog() => PauseDialog.Show(isRandom: true, null, null, null, null);

    public static void OpenPausePanel() => ShowPausePanel(PausePanel.PanelType.Pause);

    public static void OpenQuitPanel() => ShowPausePanel(PausePanel.PanelType.Quit);

    public static void OpenNotificationEffect()
    {
        var lives = GameObject.Create(() => LifeBar.Template(3).At(Anchor.TopLeft, 40, -140), UIMgr.S.uiCanvas)
            .Require<LifeBar>();
        Layout.Now(lives.GameObject);
        // Showing 3 and then 2 makes the second call a change from one count to a lower one.
        lives.DisplayLife(3);
        lives.DisplayLife(2);
    }

    private static void ShowPausePanel(PausePanel.PanelType type)
    {
        // Raises a win count of zero to 1 and keeps a higher one, so the panel never opens for a
        // player without wins.
        DataMgr.S.player.totalWinCount = Math.Max(1, DataMgr.S.player.totalWinCount);
        PausePanel.Show(type);
    }
}
