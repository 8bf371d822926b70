namespace Solitaire;

/// <summary>Remembers the coin count that a screen is showing, which may lag behind the balance.</summary>
public sealed class InGameTopBar : Component
{
    public int displayedCoins { get; private set; }

    public void DisplayValue(int coin) => displayedCoins = coin;

    protected override void OnStart() => displayedCoins = DataMgr.S.player.coins;
}
