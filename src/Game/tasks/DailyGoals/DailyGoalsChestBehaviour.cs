/*
 * Draws the large chest of the reward dialog in three layered pictures, with rays behind it and a
 * coin burst and an amount in front. Template leaves the pictures blank; Open must be called to
 * choose them by level and start the opening clip.
 */
namespace Solitaire;

/// <summary>The large chest of a claimed goal, which rattles and bursts open on its coins.</summary>
public sealed class DailyGoalsChestBehaviour : Component
{
    private const float kSize = 460;

    private Image m_imageBox = null!;
    private Image m_imageBoxOpen = null!;
    private Image m_imageBoxClose = null!;
    private Text m_textPicReward = null!;

    public static DailyGoalsChestBehaviour Template() => Kit.Part<DailyGoalsChestBehaviour>(chest => Kit.Group("Chest",
        Celebration.Sunburst(kSize * 1.9f),
        Kit.Group("Body",
            chest.m_imageBoxOpen = Kit.Picture("", kSize).Named("Open"),
            chest.m_imageBox = Kit.Picture("", kSize),
            chest.m_imageBoxClose = Kit.Picture("", kSize).Named("Closed")),
        Celebration.Burst("coin", 16, 1400),
        chest.m_textPicReward = BonusChest.Amount(88).At(0, -290)));

    /// <summary>
    /// The level picks both pictures and pay: 2 loads goal_chest_2 with its open and closed forms,
    /// and shows twice the base reward. It must be a level that has pictures, from 1 to 3.
    /// </summary>
    public void Open(int chestLevel)
    {
        m_imageBox.Sprite = Sprites.Get($"goal_chest_{chestLevel}");
        m_imageBoxOpen.Sprite = Sprites.Get($"goal_chest_open_{chestLevel}");
        m_imageBoxClose.Sprite = Sprites.Get($"goal_chest_closed_{chestLevel}");
        m_textPicReward.Value = InlineIcons.Expand($"#coin# {CoinReward.Label(TaskDailyGoals.RewardOfClaim(chestLevel))}");
        GameObject.Add<ClipPlayer>().Play(BonusChest.Opening("Open"));
        Celebration.Play(GameObject, BonusChest.kOpenSeconds);
    }
}
