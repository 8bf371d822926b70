/*
 * Draws a trophy from a base, a ribbon and six stars, which Template creates without sprites.
 * RefreshTrophy fills them from the player object's lookups and may be called again for another
 * level, since it sets all of them anew.
 */
namespace Solitaire;

/// <summary>Draws a level's trophy: a base that changes every six levels, and a ribbon with one to six stars.</summary>
public sealed class TrophyItem : Component
{
    public const int kLocked = -1;

    public static readonly Vector2 Size = new(240, 280);

    private const int kMaxStars = 6;

    private Image m_imageTrophyBase = null!;
    private Image m_imageTitle = null!;
    private Image[] m_stars = [];

    public static TrophyItem Template() => Kit.Part<TrophyItem>(item => Kit.Group("Trophy",
            item.m_imageTrophyBase = Kit.Picture("").Fill(),
            item.m_imageTitle = Kit.Picture("").Sized(Size.X, 64).At(Anchor.Bottom).Holding(
                Kit.Row(0, item.m_stars = [.. Enumerable.Range(0, kMaxStars).Select(_ => Kit.Picture("", 28))]).At(0, 4)))
        .Sized(Size.X, Size.Y));

    /// <summary><see cref="kLocked"/> draws a silhouette.</summary>
    public void RefreshTrophy(int level)
    {
        var player = DataMgr.S.player;
        bool isLocked = level == kLocked;
        // Both lookups also run for kLocked, so they have to cope with −1.
        m_imageTrophyBase.Sprite = player.GetTrophyBaseByLevel(level);
        m_imageTitle.Sprite = player.GetTrophyTitleByLevel(level);
        // Black tints the sprites down to their outline, and white shows them unchanged.
        m_imageTrophyBase.Color = m_imageTitle.Color = isLocked ? Color.Black : Color.White;
        foreach (var (index, star) in m_stars.Index())
        {
            // Level 7 gives 6 % 6 = 0 and so one star, level 12 gives 5 and so all six.
            star.GameObject.Active = !isLocked && index <= (level - 1) % kMaxStars;
            star.Sprite = isLocked ? null : player.GetTrophyIconByLevel(level);
        }
    }
}
