/*
 * Brings the star chest to the state each screen is about, then opens that screen.
 */
namespace Solitaire.Playtest;

internal static partial class Samples
{
    public static void OpenWinRewardDialog()
    {
        TaskStarChest.S.OnGameWin();
        WinRewardDialog.Show(null);
    }

    public static void OpenStarChest()
    {
        // The stars are filled up to the target before the chest is opened.
        TaskStarChest.S.realStars = TaskStarChest.S.targetStars;
        TaskStarChest.S.OpenOnce();
        StarChestDialog.Show(Vector2.Zero, null);
    }

    public static void OpenGuideDialog()
    {
        const string kTag = "Sample";
        StarChestWarningDialog.Show();
        // The lookup is by name, so the dialog has to be open first. The tag must equal the one
        // given to GuideDialog.
        GameObject.Find("Play")?.Add(new GuideButton { guideTag = kTag, delay = 0.3f });
        GuideDialog.Show(kTag, null, null);
    }
}
