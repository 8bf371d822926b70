namespace Engine;

/// <summary>The one source of randomness, so that a seed reproduces a whole run.</summary>
public static class Rng
{
    public static Random Source { get; set; } = new();

    /// <summary>A uniform fraction in [0, 1).</summary>
    public static float Value => Source.NextSingle();

    /// <summary>A uniform integer in [min, max); <paramref name="min"/> when that range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>Always the same integer in [min, max) for the same seed. It takes nothing from the shared source.</summary>
    public static int RangeOfSeed(int seed, int min, int max) => new Random(seed).Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
