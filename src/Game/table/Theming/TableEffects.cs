/*
 * Describes five ambient particle effects, each as a few numbers passed to Drift, which holds what
 * they share and builds the emitter. The methods fit the Func<GameObject> that the canvas
 * instantiates in its effect container. Directions are angles in degrees, counted so that 90
 * points up and 270 down: bubbles rise, snow falls, and fireflies wander any way.
 */
namespace Solitaire;

/// <summary>The templates of the table effects: sparse, slow particles that drift over the felt, behind the cards.</summary>
public static class TableEffects
{
    /// <summary>
    /// Long lives keep the picture full at low rates: 5 flakes a second that live 6 to 10 seconds
    /// come to some 30 to 50 at a time.
    /// </summary>
    private static readonly Spread s_lifeSeconds = (6, 10);
    private static readonly (float In, float Out) s_fade = (0.2f, 0.3f);

    public static GameObject Snow() =>
        Drift("snow", perSecond: 5, size: (20, 46), speed: (45, 85), direction: (260, 275), spin: 20);

    public static GameObject Petals() =>
        Drift("petals", perSecond: 3, size: (34, 54), speed: (55, 90), direction: (285, 310), spin: 70);

    public static GameObject Leaves() =>
        Drift("leaves", perSecond: 2, size: (46, 70), speed: (55, 95), direction: (235, 260), spin: 55);

    public static GameObject Fireflies() =>
        Drift("fireflies", perSecond: 3.5f, size: (30, 60), speed: (8, 28), direction: (0, 360));

    public static GameObject Bubbles() =>
        Drift("bubbles", perSecond: 2.5f, size: (28, 72), speed: (35, 70), direction: (85, 95));

    /// <summary>
    /// The opening burst is worth two seconds of emission, cut to a whole number: 10 for snow, 7
    /// for fireflies. Spin is given as a size and applied in both directions, so leaving it out
    /// means no turning.
    /// </summary>
    private static GameObject Drift(string name, float perSecond, Spread size, Spread speed, Spread direction, float spin = 0) =>
        Kit.Layer("EffectGame").With(new ParticleEmitter
        {
            Sprite = ABRes.ResMgr.S.LoadAsset<Sprite>("effect/" + name, "particle"),
            Color = Color.White.WithAlpha(0.85f),
            PlaysWhenEnabled = true,
            Burst = (int)(2 * perSecond),
            PerSecond = perSecond,
            LifeSeconds = s_lifeSeconds,
            Fade = s_fade,
            Size = size,
            Speed = speed,
            Direction = direction,
            Spin = (-spin, spin),
            Sway = (10, 40),
        });
}
