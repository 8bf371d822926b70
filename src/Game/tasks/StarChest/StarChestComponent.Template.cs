/*
 * Builds the chest's object tree and the one clip that opens it. Template stacks the sunburst, the
 * closed and open pictures, the particle bursts and the reward slots, then attaches a ClipPlayer,
 * while Opening addresses those pieces by name. A name changed in the tree must therefore change
 * in the clip too. The static clip is shared, and each chest plays it through its own player.
 */
namespace Solitaire;

// The pieces of the chest are drawn on one frame, so they need no placing.
public sealed partial class StarChestComponent
{
    private const float kOpeningSeconds = 2;
    private const float kSlotInterval = 304;
    private const float kSlotY = 368;
    private const float kSlotFlightSeconds = 0.45f;
    private const float kSlotLagSeconds = 0.16f;

    private static readonly Clip s_opening = Opening();

    public static GameObject Template() => Kit.Part<StarChestComponent>(chest =>
    {
        chest.goRewards =
            [.. Enumerable.Range(0, TaskStarChest.kRewardCount).Select(i => ChestRewardSlot.Template().Named($"Reward{i}"))];
        return Kit.Group("StarChest",
            [
                Celebration.Sunburst(1000).At(0, 40).Scaled(0),
                Kit.Group("Chest",
                    Kit.Picture("star_chest_open").Named("Open").Configure(open => open.GameObject.Alpha = 0),
                    Kit.Picture("star_chest").Named("Closed")),
                chest.m_goBurst = Kit.Group("Bursts",
                    Celebration.Burst("star", 14, 1700), Celebration.Burst("sparkle", 18, 1300)),
                .. chest.goRewards.Select(slot => slot.Scaled(0)),
            ])
            .With(chest.m_player = new ClipPlayer());
    });

    /// <summary>The closed chest at a share of its full size.</summary>
    public static Image ClosedChest(float scale) => Kit.Picture("star_chest").Configure(chest => chest.GameObject.Size *= scale);

    private static Clip Opening()
    {
        const float kOpen = kOpenAtSeconds;
        // The open picture is fully visible at 0.99 s, just when the closed one starts to fade, so
        // the chest does not blink out between them.
        var clip = new Clip("Opening", kOpeningSeconds)
            .Rotate("Chest", (0, 0f), (0.1f, 5f), (0.2f, -5f), (0.3f, 0f),
                (0.42f, 0f), (0.5f, 8f), (0.6f, -8f), (0.7f, 8f), (0.8f, 0f))
            .Stretch("Chest", (0.75f, Vector2.One), (kOpen - 0.05f, new(1.12f, 0.82f)), (kOpen + 0.08f, new(0.94f, 1.12f)),
                (kOpen + 0.3f, Vector2.One))
            .Fade("Closed", (kOpen - 0.01f, 1f), (kOpen, 0f))
            .Fade("Open", (kOpen - 0.02f, 0f), (kOpen - 0.01f, 1f))
            .Scale("Sunburst", (kOpen, 0f), (kOpen + 0.4f, 1f, Ease.OutCubic))
            .Event(kOpen, kOpenEvent);
        for (int i = 0; i < TaskStarChest.kRewardCount; i++)
        {
            // Starts are staggered: slot 0 flies from 1.16 to 1.61 s and slot 2 from 1.48 to 1.93
            // s, inside the 2 second clip. The factor i - 1 gives x of -304, 0 and 304, a row that
            // is centred only for three rewards.
            float start = kOpen + (i + 1) * kSlotLagSeconds, end = start + kSlotFlightSeconds;
            clip.Move($"Reward{i}", (start, Vector2.Zero), (end, new Vector2((i - 1) * kSlotInterval, kSlotY), Ease.OutCubic))
                .Scale($"Reward{i}", (start, 0f), (end, 1f, Ease.OutBack));
        }
        return clip;
    }
}
