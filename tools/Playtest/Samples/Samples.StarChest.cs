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
        TaskStarChest.S.realStars = TaskStarChest.S.targetStars;
        TaskStarChest.S.OpenOnce();
        StarChestDialog.Show(Vector2.Zero, null);
    }

    public static void OpenGuideDialog()
    {
        const string kTag = "Sample";
        GameObject.Find("Hint")?.Add(new GuideButton { guideTag = kTag });
        GuideDialog.Show(kTag, null, null);
    }
}
