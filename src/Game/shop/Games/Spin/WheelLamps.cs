/*
 * Sets 24 lamps in a circle and lights them by swapping sprites. A pattern is a test of step and
 * lamp that Animate runs as a tween on this object. Each new pattern, and LightAll, first kills
 * the tween before it, so two patterns never fight over the sprites.
 */
namespace Solitaire;

/// <summary>The ring of lamps on the wheel's rim. Every third one is red.</summary>
public sealed class WheelLamps : Component
{
    private const int kCount = 24;
    private const float kIdleCycleSeconds = 1;
    private const int kFlashSteps = 6;
    private const float kFlashSeconds = 2;

    private Image[] m_allLampImages = [];
    private Sprite?[] m_allLampSprites = [];

    public static WheelLamps Template(float radius) => Kit.Part<WheelLamps>(lamps =>
    {
        // The order is fixed by Light, which adds 2 for a lit lamp and 1 for a white one: lit
        // white is 2 + 1 = 3.
        string[] pictures = ["lamp_red", "lamp_white", "lamp_red_lit", "lamp_white_lit"];
        lamps.m_allLampSprites = [.. pictures.Select(Sprites.Get)];
        lamps.m_allLampImages = [.. Enumerable.Range(0, kCount).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / kCount);
            return Kit.Picture("", 64).At(radius * sin, radius * cos);
        })];
        return Kit.Group("Lamps", lamps.m_allLampImages);
    });

    /// <summary>Neighbours take turns until something else is asked for.</summary>
    public void Alternate() => Animate(2, kIdleCycleSeconds, (step, lamp) => lamp % 2 == step % 2).Loops();

    /// <summary>
    /// Six steps in two seconds give each a third of a second, dark on even steps and lit on odd
    /// ones.
    /// </summary>
    public void Flash() => Animate(kFlashSteps, kFlashSeconds, (step, _) => step % 2 == 1);

    public void LightAll()
    {
        GameObject.KillTweens();
        Light(_ => true);
    }

    protected override void OnCreated() => LightAll();

    private Tween Animate(int steps, float seconds, Func<int, int, bool> isLit)
    {
        GameObject.KillTweens();
        return GameObject.TweenValue(0, steps, seconds, step => Light(lamp => isLit((int)step, lamp))).Ease(Ease.Linear);
    }

    private void Light(Func<int, bool> isLit)
    {
        for (int i = 0; i < kCount; i++)
            m_allLampImages[i].Sprite = m_allLampSprites[(isLit(i) ? 2 : 0) + (i % 3 == 0 ? 0 : 1)];
    }
}
