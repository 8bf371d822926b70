namespace Solitaire;

/// <summary>The coins of a won round.</summary>
public static class WinCoins
{
    /// <summary>Credits the rest, so that the win has paid <paramref name="multiple"/> times. The coins fly later.</summary>
    public static void Multiply(int multiple, string reason)
    {
        var player = DataMgr.S.player;
        int extra = GameDefines.S.kWinCoins * (multiple - 1);
        player.coins += extra;
        TAData.Event.Send(TAData.Event.coin_change.After(extra, reason));
        player.undisplayedCoins += extra;
    }
}
