namespace Solitaire;

/// <summary>Pays coins in the order that every reward keeps: the balance, then the report, then the animation.</summary>
public static class CoinReward
{
    public static void Pay(int coins, string? reason = null)
    {
        Credit(coins, reason);
        UIMgr.S.AddCoins(coins, Vector2.Zero, null, bAutoHide: true, bShowText: true);
    }

    /// <summary>Leaves the animation to the caller. Without a <paramref name="reason"/> nothing is reported.</summary>
    public static void Credit(int coins, string? reason = null)
    {
        var player = DataMgr.S.player;
        player.coins = (int)Math.Clamp((long)player.coins + coins, 0, int.MaxValue);
        if (reason != null)
            TAData.Event.Send(TAData.Event.coin_change.After(coins, reason));
    }

    public static string Label(int coins) => FormattableString.Invariant($"+{coins}");
}
