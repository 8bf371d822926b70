namespace Solitaire;

/// <summary>The order of the win animations and what they cost.</summary>
public sealed class ThemeItemWinAnimationInfo : ThemeItemInfo
{
    /// <summary>By position in the player's list; the last serves all further positions.</summary>
    public required int[] prices { get; init; }

    public int PriceAt(int position) => prices[Math.Min(position, prices.Length - 1)];
}
