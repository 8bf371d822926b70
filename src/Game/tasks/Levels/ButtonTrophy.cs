namespace Solitaire;

/// <summary>The player's trophy, which opens the list of all trophies.</summary>
public sealed class ButtonTrophy : Component
{
    private TrophyItem m_trophy = null!;
    private bool m_isCurrLevel;

    /// <param name="isCurrLevel">False for the trophy of the level below.</param>
    public static ButtonTrophy Template(float iconScale = 0.32f, bool isCurrLevel = true, bool isDisableButton = false) =>
        Kit.Part<ButtonTrophy>(button =>
        {
            button.m_isCurrLevel = isCurrLevel;
            var root = Kit.Group("Trophy", button.m_trophy = TrophyItem.Template().Scaled(iconScale));
            root.Size = TrophyItem.Size * iconScale;
            return isDisableButton ? root : root.AsButton("Trophy", TrophyDialog.Show);
        });

    public void SetData(int level) => m_trophy.RefreshTrophy(level);

    protected override void OnStart() => SetData(Math.Max(1, DataMgr.S.player.level - (m_isCurrLevel ? 0 : 1)));
}
