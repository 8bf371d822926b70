namespace Solitaire;

/// <summary>The parts that the wheel and the prize cards share.</summary>
public static class PrizeArt
{
    private const float kMaskSize = 10_000;

    /// <summary>Five heaps of coins, from the smallest to the largest.</summary>
    public static IReadOnlyList<string> Heaps { get; } = ["coins_few", "coins_small", "coins_medium", "coins_large", "coins_pot"];

    /// <summary>Darkens the game behind a prize. It covers the screen however small its parent is.</summary>
    public static Box ClaimMask() => Kit.Box(Color.Black.WithAlpha(0)).Named("ClaimMask").Sized(kMaskSize);
}
