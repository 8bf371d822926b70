namespace Solitaire;

/// <summary>The parts that the wheel and the prize cards share.</summary>
public static class PrizeArt
{
    private const float kMaskOverhang = 600;

    /// <summary>Five heaps of coins, from the smallest to the largest.</summary>
    public static IReadOnlyList<string> Heaps { get; } = ["coins_few", "coins_small", "coins_medium", "coins_large", "coins_pot"];

    /// <summary>Darkens the game behind a prize. It overhangs its parent, which a banner may have made smaller than the screen.</summary>
    public static Box ClaimMask() => Kit.Box(Color.Black.WithAlpha(0)).Named("ClaimMask").Fill(new Edges(-kMaskOverhang, -kMaskOverhang));

    public static Button CloseButton(Action onClick) =>
        Kit.IconButton("Close", "x-lg", onClick, Palette.Paper, Palette.Ink);
}
