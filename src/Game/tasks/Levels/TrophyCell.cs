/*
 * Shows one level of the trophy list as locked, passed or the player's own. Template builds the
 * parts for all three states, and SetCellData compares the level with the player's and switches
 * them. Cells are reused, so SetCellData must set every part that varies, also back to its plain
 * look.
 */
namespace Solitaire;

/// <summary>A level's row in the list of trophies; the player's own stands out.</summary>
public sealed class TrophyCell : UITableViewCell
{
    public const float kHeight = 224;

    private const float kTrophyScale = 0.64f;
    private const float kLockedAlpha = 0.2f;

    private TrophyItem m_trophy = null!;
    private Text m_textLevel = null!;
    private GameObject m_goLock = null!;
    private GameObject m_goNiche = null!;
    private GameObject m_goCurrent = null!;

    public static GameObject Template() => Kit.Part<TrophyCell>(cell =>
    {
        cell.identifier = "trophyCell";
        return Kit.Group("Row", Kit.Layer("Plate",
                cell.m_goCurrent = CollectionKit.Felt(Kit.kTileRadius).Named("Current").Bordered(6, Palette.Gold).GameObject,
                Kit.Group("Stand",
                        cell.m_goNiche = CollectionKit.Felt(Kit.kTileRadius - 8).GameObject,
                        cell.m_trophy = TrophyItem.Template().Scaled(kTrophyScale))
                    .Sized(230, 196).At(Anchor.Left, 8),
                cell.m_textLevel = Kit.Label("", 52, style: FontStyle.Display).Named("Level").Sized(380, 80)
                    .Aligned(Anchor.Left).At(Anchor.Left, 280),
                cell.m_goLock = Kit.Picture("lock", 80).Named("Lock").At(Anchor.Right, -36).GameObject)
            .Fill(new Edges(0, 6)).Backed(Palette.Inset));
    }).GameObject;

    public void SetCellData(int level)
    {
        int reached = DataMgr.S.player.level;
        bool isLocked = level > reached;
        m_textLevel.Value = $"{Loc.Get("Level")}  {level}";
        // For a player at level 12, row 12 is white, row 13 soft and row 11 in plain ink.
        m_textLevel.Color = level == reached ? Color.White : isLocked ? Palette.InkSoft : Palette.Ink;
        // A locked row asks for the silhouette instead of the level's real trophy, and the low
        // alpha dims it further.
        m_trophy.RefreshTrophy(isLocked ? TrophyItem.kLocked : level);
        m_trophy.GameObject.Alpha = isLocked ? kLockedAlpha : 1;
        m_goLock.Active = isLocked;
        // A passed level has felt behind its trophy only, the player's own has the gold-bordered
        // plate, and a locked one has neither.
        m_goNiche.Active = level < reached;
        m_goCurrent.Active = level == reached;
    }
}
