namespace Solitaire;

/// <summary>The developer's shortcut to any player level.</summary>
public static class TestLevel
{
    /// <summary>Loads the game again at that level, or says why it cannot be had.</summary>
    public static void JumpTo(int level)
    {
        int maxLevel = GameDefines.S.kMaxLevel;
        if (level < 2 || level >= maxLevel)
        {
            CommonAlertDialog.Show("Error!", $"Invalid input rank. The value must between 1 and {maxLevel}.");
            return;
        }
        DataMgr.S.player.SetTestLevel(level);
        Scenes.Load(GameApp.kLoadingScene);
    }
}
