namespace Solitaire;

/// <summary>The decorations that the screens of a win or a gift share.</summary>
public static class Celebration
{
    public static readonly Color Light = Color.Hex(0xFFE58A);

    private const int kRayDegreesPerSecond = 12;

    private static readonly uint[] s_confettiColors = [0xF2B632, 0xE8505B, 0x4FA3F0, 0x5FD38D, 0xFDFBF5];

    /// <summary>Slowly turning rays over a warm glow.</summary>
    public static GameObject Sunburst(float size) => Kit.Group("Sunburst",
        Kit.Picture("rays", size).Colored(Light.WithAlpha(0.6f))
            .With(new Rotate { forever = true, rotateSpeed = kRayDegreesPerSecond }),
        Kit.Picture("glow", size * 0.7f).Colored(Palette.Gold.WithAlpha(0.75f))).Floating();

    /// <summary>Sparks that keep coming and going within an area.</summary>
    public static ParticleEmitter Twinkles(float width, float height, float perSecond = 7) =>
        Kit.Group("Twinkles").Sized(width, height).Floating().Add(new ParticleEmitter
        {
            Sprite = Sprites.Get("sparkle"),
            PlaysWhenEnabled = true,
            PerSecond = perSecond,
            LifeSeconds = (0.7f, 1.3f),
            Size = (28, 64),
            EndScale = 0.4f,
            Speed = (10, 40),
            Fade = (0.3f, 0.5f),
        });

    /// <summary>Throws pictures in all directions each time it is played.</summary>
    public static ParticleEmitter Burst(string picture, int count, float speed) =>
        Kit.Group("Burst").Floating().Add(new ParticleEmitter
        {
            Sprite = Sprites.Get(picture),
            Burst = count,
            LifeSeconds = (0.5f, 0.9f),
            Size = (36, 72),
            EndScale = 0.5f,
            Speed = (speed / 2, speed),
            Spin = (-200, 200),
            Gravity = new Vector2(0, -700),
            Drag = 2.5f,
        });

    /// <summary>Flings confetti over the screen each time it is played.</summary>
    public static GameObject Confetti() => Kit.Group("Confetti", [.. s_confettiColors.Select(color =>
        Kit.Group("Pieces").Sized(300, 40).Add(new ParticleEmitter
        {
            Sprite = Sprites.Get("confetti"),
            Color = Color.Hex(color),
            Burst = 16,
            LifeSeconds = (2.2f, 3.6f),
            Size = (22, 38),
            Speed = (500, 2100),
            Direction = (5, 175),
            Spin = (-420, 420),
            Gravity = new Vector2(0, -760),
            Drag = 2.1f,
            Sway = (10, 40),
        }))]).Floating();

    /// <summary>A red ribbon with folded ends that carries a heading.</summary>
    public static Image Ribbon(Text heading, float width) => Kit.Picture("win_ribbon").Sized(width, width / 5).Named("Ribbon")
        .Holding(heading.Outlined(3, Palette.Red.Darker(0.45f)).Sized(width * 0.68f, width * 0.115f).At(0, width * 0.022f));

    /// <summary>The title of a screen without paper.</summary>
    public static Image Title(string term) => Ribbon(Kit.Headline(term, 64), 760);

    /// <summary>What there is to gain, on a dark pill at the foot of a panel's illustration.</summary>
    public static StackLayout Prize(StackLayout amount) =>
        amount.Padded(new Edges(24, 10, 36, 10)).Backed(Palette.Mask, Box.kRound).At(Anchor.Bottom, 0, 18);

    /// <summary>A picture amid twinkles on a panel's felt, with room below it for any <see cref="Prize"/>.</summary>
    public static GameObject Scene(string picture, INode? prize = null) => Kit.Scene(prize == null ? 320 : 400,
        Twinkles(700, 300, perSecond: 3), Kit.Picture(picture).At(Anchor.Top, 0, -10), prize);

    /// <summary>A picture in a sunburst on a panel's felt.</summary>
    public static GameObject Spotlight(float height, INode picture, INode? prize = null) =>
        Kit.Scene(height, Sunburst(height * 1.7f), picture, Twinkles(560, height - 80, perSecond: 4), prize).With(new Mask());

    /// <summary>A word on a small red label, to pin on a tile or a button.</summary>
    public static StackLayout Tag(string term) =>
        Kit.Row(0, Kit.Label(term, 30, Color.White)).Named("Tag").Padded(new Edges(20, 5)).Backed(Palette.Red, Box.kRound);

    /// <summary>Plays every emitter in <paramref name="effect"/>.</summary>
    public static void Play(GameObject effect, float delaySeconds = 0)
    {
        foreach (var emitter in effect.GetInChildren<ParticleEmitter>())
            emitter.Play(delaySeconds);
    }
}
