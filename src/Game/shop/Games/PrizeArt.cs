namespace Solitaire;

/// <summary>The parts that the wheel and the prize cards share.</summary>
public static class PrizeArt
{
    private const float kMaskSize = 10_000;
    private const float kBackdropAlpha = 0.8f;

    /// <summary>Five heaps of coins, from the smallest to the largest.</summary>
    public static IReadOnlyList<string> Heaps { get; } = ["coins_few", "coins_small", "coins_medium", "coins_large", "coins_pot"];

    /// <summary>These games have no panel, so the table behind them is dimmed more than for other dialogs.</summary>
    public static GameObject Dialog<T>(Func<T, INode?[]> content) where T : Component, new() =>
        Kit.Dialog(content).Configure(root => root.FindChild("Mask")?.Colored(Color.Black.WithAlpha(kBackdropAlpha)));

    /// <summary>Darkens the game behind a prize. It covers the screen however small its parent is.</summary>
    public static Box ClaimMask() => Kit.Box(Color.Black.WithAlpha(0)).Named("ClaimMask").Sized(kMaskSize);

    public static Button CloseButton(Action onClick) =>
        Kit.IconButton("Close", "x-lg", onClick, Palette.Paper, Palette.Ink);
}
