namespace Solitaire;

/// <summary>The choreographies of the win-animation themes. Each moves the children of the object that it is played on.</summary>
public static class WinClips
{
    private const float kSeconds = 5.5f;
    private const float kJoinSeconds = 0.55f;
    private const float kJoinStaggerSeconds = 0.014f;
    /// <summary>The share of the stage's height, at its foot, that the figures leave to the win's banner.</summary>
    private const float kBannerShare = 0.2f;
    private const int kCards = 52;
    private const int kSuits = 4;
    private const int kValues = 13;

    /// <summary>Where a card is at a time. Cards count from the four Aces up; <c>reach</c> is half the room's size.</summary>
    private delegate Pose Figure(int card, float seconds, Vector2 reach);

    public static Clip Spiral { get; } = Choreograph(nameof(Spiral), SpiralPose);

    public static Clip Fireworks { get; } = Choreograph(nameof(Fireworks), FireworksPose);

    public static Clip Heart { get; } = Choreograph(nameof(Heart), HeartPose);

    public static Clip Wave { get; } = Choreograph(nameof(Wave), WavePose);

    // Every card leaves its foundation in turn, the top ones first, and blends into the figure.
    private static Clip Choreograph(string name, Figure figure) => new Clip(name, kSeconds).Drive("", stage =>
    {
        var cards = stage.Children.Select(card => (Object: card, Start: card.AnchoredPosition)).ToArray();
        return seconds =>
        {
            var reach = stage.Size / 2 * new Vector2(1, 1 - kBannerShare);
            var centre = new Vector2(0, stage.Height * kBannerShare / 2);
            foreach (var (index, (card, start)) in cards.Index())
            {
                var pose = figure(index, seconds, reach);
                float joined = Ease.InOutCubic.At((seconds - (kCards - 1 - index) * kJoinStaggerSeconds) / kJoinSeconds);
                card.AnchoredPosition = Vector2.Lerp(start, centre + pose.Position, joined);
                card.Rotation = MathF.IEEERemainder(pose.Degrees, 360) * joined;
                card.Scale = new(float.Lerp(1, pose.Scale, joined));
            }
        };
    });

    // One arm for each suit, winding tighter and opening again as the whole wheel turns.
    private static Pose SpiralPose(int card, float seconds, Vector2 reach)
    {
        var (value, suit) = Math.DivRem(card, kSuits);
        float outwards = (value + 2f) / (kValues + 1);
        float degrees = suit * 90 + outwards * (170 + 60 * MathF.Sin(seconds * 1.3f)) - seconds * 85;
        return new(Toward(degrees) * outwards * Radius(reach), degrees - 90, 0.3f + 0.4f * outwards);
    }

    // Each suit rises as one rocket and bursts into a ring that sinks and dies; all four rings burst again for the finale.
    private static Pose FireworksPose(int card, float seconds, Vector2 reach)
    {
        const float kFirstLaunch = 1.1f, kLaunchInterval = 0.4f, kRiseSeconds = 0.5f, kBurstSeconds = 1.3f, kFinale = 4.1f;
        var (value, suit) = Math.DivRem(card, kSuits);
        float degrees = value * 360f / kValues;
        if (seconds >= kFinale)
        {
            float open = Ease.OutQuart.At((seconds - kFinale) / kBurstSeconds);
            degrees += suit * 180f / kValues + (suit % 2 == 0 ? 25 : -25) * (seconds - kFinale);
            float ring = Radius(reach) * (suit + 1.4f) / (kSuits + 0.4f);
            return new(Toward(degrees) * open * ring, degrees - 90, open * (0.3f + 0.1f * suit));
        }
        float side = suit % 2 == 0 ? -1 : 1;
        var pad = reach * new Vector2(side * (suit < 2 ? 0.45f : 0.15f), -0.8f);
        var sky = reach * new Vector2(side * 0.42f, suit < 2 ? 0.35f : -0.05f);
        float flight = seconds - kFirstLaunch - suit * kLaunchInterval;
        if (flight / kRiseSeconds is < 1 and var rise)
            return new(Vector2.Lerp(pad, sky, Ease.OutQuad.At(rise - value * 0.02f * (1 - rise))), 0, 0.45f);
        float burst = Math.Min(1, (flight - kRiseSeconds) / kBurstSeconds);
        float spread = Ease.OutQuart.At(burst);
        var position = sky + (Toward(degrees) * spread - Vector2.UnitY * 0.3f * burst * burst) * Radius(reach) * 0.55f;
        return new(position, degrees - 90 + 60 * burst, 0.5f * (1 - Ease.InQuart.At(burst)));
    }

    // The cards stream along the outline of a heart that beats.
    private static Pose HeartPose(int card, float seconds, Vector2 reach)
    {
        const float kHalfWidth = 16;
        float lap = MathF.Tau * (card / (float)kCards + seconds * 0.04f);
        // The curve crawls at its two cusps; this evens the spacing out.
        float t = lap + 0.28f * MathF.Sin(2 * lap);
        var outline = new Vector2(
            kHalfWidth * MathF.Pow(MathF.Sin(t), 3),
            2.5f + 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t));
        float beat = 1 + 0.07f * MathF.Pow(MathF.Sin(seconds * 3.4f), 8);
        return new(outline / kHalfWidth * Radius(reach) * beat, 0, 0.5f * beat);
    }

    // One row for each suit, Ace to King, with a swell running through them.
    private static Pose WavePose(int card, float seconds, Vector2 reach)
    {
        var (value, suit) = Math.DivRem(card, kSuits);
        float phase = value * 0.55f - seconds * 3.2f + suit * 0.5f;
        var position = new Vector2(
            reach.X * 0.86f * (2f * value / (kValues - 1) - 1), reach.Y * (0.34f * (1.5f - suit) + 0.14f * MathF.Sin(phase)));
        return new(position, 16 * MathF.Cos(phase), 0.66f);
    }

    private static float Radius(Vector2 reach) => 0.82f * Math.Min(reach.X, reach.Y);

    private static Vector2 Toward(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    private readonly record struct Pose(Vector2 Position, float Degrees, float Scale);
}
