namespace Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float kOvershoot = 1.70158f;
    private const int kFormsPerFamily = 3;

    // The In form of each family, in the order of the enum; the Out and InOut forms are mirrored from it.
    private static readonly Func<float, float>[] s_families =
    [
        t => 1 - MathF.Cos(t * MathF.PI / 2),
        t => t * t,
        t => t * t * t,
        t => t * t * t * t,
        t => 1 - MathF.Sqrt(1 - t * t),
        t => t * t * ((kOvershoot + 1) * t - kOvershoot),
        t => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
        t => 1 - Bounce(1 - t),
    ];

    /// <summary>Maps a fraction of the time to a fraction of the way: exactly 0 at the start and 1 at the end.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t <= 0 || t >= 1 || ease == Ease.Linear)
            return Math.Clamp(t, 0, 1);
        var (family, form) = Math.DivRem(ease - Ease.InSine, kFormsPerFamily);
        var curve = s_families[family];
        return form switch
        {
            0 => curve(t),
            1 => 1 - curve(1 - t),
            _ => t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2,
        };
    }

    // A fall and three rebounds, each a quarter as high as the one before.
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (peakAt, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1f / 4),
            < 2.5f => (2.25f, 1f / 16),
            _ => (2.625f, 1f / 64),
        };
        return 1 - height + (x - peakAt) * (x - peakAt);
    }
}
