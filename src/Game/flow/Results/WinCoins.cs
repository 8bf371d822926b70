namespace Solitaire;

/// <summary>The coins of a won round. They are credited at once, and fly to the counter when the result is left.</summary>
public static class WinCoins
{
    public static void Pay() => Credit(shares: 1, "win");

    /// <summary>Credits the rest, so that the win has paid <paramref name="multiple"/> times.</summary>
    public static void Multiply(int multiple, string reason) => Credit(multiple - 1, reason);

    private static void Credit(int shares, string reason)
    {
        int coins = GameDefines.S.kWinCoins * shares;
        CoinReward.Credit(coins, reason);
        DataMgr.S.player.undisplayedCoins += coins;
    }
}
