namespace Solitaire;

/// <summary>A chest on the goals' bar, over the coins that it holds. It is dim until the bar reaches it.</summary>
public sealed class DailyGoalBox : Component
{
    private const float kSize = 190;
    private const float kLightUpSeconds = 0.1f;

    private static readonly Color s_dim = Color.Hex(0xC4CCDA);

    private Image m_imageBox = null!;
    private Image m_imageBoxOpen = null!;
    private Image m_imageBoxClose = null!;

    /// <summary><paramref name="level"/> is from 1 to 3. The object's centre belongs on the bar.</summary>
    public static DailyGoalBox Template(int level) => Kit.Part<DailyGoalBox>(box => Kit.Group("Box",
        Kit.Group("Chest",
            Kit.Picture("glow", kSize * 1.1f).Colored(Color.White.WithAlpha(0.4f)),
            box.m_imageBoxOpen = Kit.Picture($"goal_chest_open_{level}", kSize).Named("ImageBoxOpen"),
            box.m_imageBox = Kit.Picture($"goal_chest_{level}", kSize).Named("ImageBox"),
            box.m_imageBoxClose = Kit.Picture($"goal_chest_closed_{level}", kSize).Named("ImageBoxClose")).At(0, 118),
        Kit.CoinAmount(TaskDailyGoals.RewardOfClaim(level), 34)
            .Padded(new Edges(10, 6, 18, 6)).Backed(Palette.Paper, Box.kRound)));

    public void Show(bool isOpen)
    {
        (m_imageBoxOpen.GameObject.Active, m_imageBoxClose.GameObject.Active) = (isOpen, !isOpen);
        m_imageBox.Color = m_imageBoxClose.Color = isOpen ? Color.White : s_dim;
    }

    public void LightUp(Action then)
    {
        m_imageBoxClose.TweenColor(Color.White, kLightUpSeconds);
        m_imageBox.TweenColor(Color.White, kLightUpSeconds).Then(then);
    }
}
